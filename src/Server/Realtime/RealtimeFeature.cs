/*
 * Registers the SignalR hub with its services, limits and JSON format, and maps it to the socket
 * route. A request to that route is authorized by the middleware first, and the resulting caller
 * travels in the request's items. The hub's OnConnectedAsync reads it from there to build the
 * connection, so the middleware has to be added before the hub is mapped.
 */
using Gamehub.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;

namespace Gamehub.Server.Realtime;

internal sealed class RealtimeFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services
        .AddSingleton<Connections>()
        .AddSingleton<CallFilter>()
        .AddSingleton<HubLifetimeManager<RealtimeHub>, SocketLifetime>()
        .AddSingleton<IHubActivator<RealtimeHub>, HubMaker>()
        .AddSignalR(hub =>
        {
            hub.KeepAliveInterval = ServerDefaults.KeepAlive;
            hub.ClientTimeoutInterval = ServerDefaults.Silence;
            hub.MaximumReceiveMessageSize = GameServer.LargestMessage;
            // Hub method parameters are then bound from the client's arguments, not filled from
            // services because of their type.
            hub.DisableImplicitFromServicesParameters = true;
            hub.AddFilter<CallFilter>();
        })
        .AddJsonProtocol(json => json.PayloadSerializerOptions = CallJson.Format)
        .Services.AddSingleton<IHubProtocol>(new AnsweringProtocol(new JsonHubProtocol(
            Options.Create(new JsonHubProtocolOptions { PayloadSerializerOptions = CallJson.Format }))));

    public void Map(Api api)
    {
        api.App.Use((context, next) =>
        {
            // Whole segments are compared, so this also covers paths below the route, such as
            // SignalR's negotiate request.
            if (context.Request.Path.StartsWithSegments(Routes.Socket))
                context.Items[typeof(Caller)] = api.Authorize(context);
            return next(context);
        });
        api.App.MapHub<RealtimeHub>(Routes.Socket, options =>
        {
            options.Transports = HttpTransportType.WebSockets;
            options.WebSockets.CloseTimeout = TimeSpan.FromSeconds(1);
        });
    }
}
