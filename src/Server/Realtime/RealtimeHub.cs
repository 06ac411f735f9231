using Gamehub.Protocol.Realtime;
using Microsoft.AspNetCore.SignalR;

namespace Gamehub.Server.Realtime;

/// <summary>
/// The calls on the socket: each feature adds its own as public methods, in a part of its own. One connection's calls run one at
/// a time and in order. A call refuses by throwing <see cref="RefusedException"/>, and never sees null for a non-nullable
/// argument.
/// </summary>
public sealed partial class RealtimeHub(IServiceProvider services) : Hub<IPushes>
{
    /// <summary>The caller's connection.</summary>
    private Connection Me => ConnectionOf(Context)!;

    public UserPresence WhoAmI() => Me.Presence;

    public override Task OnConnectedAsync()
    {
        var request = Context.GetHttpContext()!;
        var connection = new Connection(Context, SocketLifetime.SocketOf(Context), (Caller)request.Items[typeof(Caller)]!)
        {
            AppearsOnline = bool.TryParse(request.Request.Query[SocketCalls.AppearOnlineParameter], out var online) && online,
        };
        Context.Items[typeof(Connection)] = connection;
        Get<Connections>().Add(connection, Clients.Caller);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Get<Connections>().Remove(Me);
        return Task.CompletedTask;
    }

    internal static Connection? ConnectionOf(HubCallerContext context) => context.Items[typeof(Connection)] as Connection;

    private T Get<T>() where T : notnull => services.GetRequiredService<T>();
}
