/*
 * Fires when the hub reports a connected socket. It listens to the hub, so it also hears sockets
 * bound later.
 */
using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Backend.Events;

[Title("Backend Connected (Gamehub)"), Menu("Backend/Backend Connected (Gamehub)")]
[Description("Executed when Backend Connected")]
public sealed class OnBackendConnected : BackendTriggerEvent
{
    protected override void ListenTo(BackendManager hub) =>
        Listen(h => hub.EventBackendConnected += h, h => hub.EventBackendConnected -= h, Fire);
}
