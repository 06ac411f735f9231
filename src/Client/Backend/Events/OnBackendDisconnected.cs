/*
 * Fires when the hub's bound socket closes. A socket that ReplaceSocket has put aside is unbound
 * first and does not fire it.
 */
using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Backend.Events;

[Title("Backend Disconnected (Gamehub)"), Menu("Backend/Backend Disconnected (Gamehub)")]
[Description("Executed when Backend Disconnected")]
public sealed class OnBackendDisconnected : BackendTriggerEvent
{
    protected override void ListenTo(BackendManager hub) =>
        Listen(h => hub.EventBackendDisconnected += h, h => hub.EventBackendDisconnected -= h, Fire);
}
