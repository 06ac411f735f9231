/*
 * Joins four events of the hub into one trigger, so that a single list can respond to any of them.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Parties;

/// <summary>Fires when the party, its leader or its members change, and when the members are announced again.</summary>
[Title("Party Changed"), Menu("Backend/Social/Party/Party Changed")]
public sealed class OnPartyChanged : BackendTriggerEvent
{
    /// <summary>
    /// Each pair of lambdas must add to and remove from the same event, or a handler would stay
    /// behind.
    /// </summary>
    protected override void ListenTo(BackendManager hub)
    {
        // The event's data is dropped, so the list has to get the party from elsewhere.
        Listen<Party>(h => hub.EventBackendPartyReceived += h, h => hub.EventBackendPartyReceived -= h, _ => Fire());
        Listen(h => hub.EventBackendPartyLeaved += h, h => hub.EventBackendPartyLeaved -= h, Fire);
        Listen<PartyPresenceEvent>(
            h => hub.EventBackendPartyPresenceReceived += h, h => hub.EventBackendPartyPresenceReceived -= h, _ => Fire());
        Listen<List<UserPresence>>(
            h => hub.EventBackendPartyForceUpdatePresence += h, h => hub.EventBackendPartyForceUpdatePresence -= h, _ => Fire());
    }
}
