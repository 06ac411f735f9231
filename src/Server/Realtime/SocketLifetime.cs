using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Realtime;

/// <summary>
/// The framework's own book of the open sockets, which also leaves each socket in its connection's items, so that a
/// <see cref="Connection"/> can write its pushes to it without a lookup and a message of their own each.
/// </summary>
internal sealed class SocketLifetime(ILogger<DefaultHubLifetimeManager<RealtimeHub>> log)
    : DefaultHubLifetimeManager<RealtimeHub>(log)
{
    public override Task OnConnectedAsync(HubConnectionContext connection)
    {
        connection.Items[typeof(HubConnectionContext)] = connection;
        return base.OnConnectedAsync(connection);
    }

    /// <summary>The socket of a connection that this has seen open.</summary>
    internal static HubConnectionContext SocketOf(HubCallerContext context) =>
        (HubConnectionContext)context.Items[typeof(HubConnectionContext)]!;
}
