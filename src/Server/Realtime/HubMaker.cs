using Microsoft.AspNetCore.SignalR;

namespace Gamehub.Server.Realtime;

/// <summary>
/// Makes each call's hub from the server's own services, which are all singletons, rather than resolving a maker of hubs in
/// the call's scope: that left the scope a table of what it had resolved, for every call.
/// </summary>
internal sealed class HubMaker(IServiceProvider services) : IHubActivator<RealtimeHub>
{
    public RealtimeHub Create() => new(services);

    public void Release(RealtimeHub hub) => hub.Dispose();
}
