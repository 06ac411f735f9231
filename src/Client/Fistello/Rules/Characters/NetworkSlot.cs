/*
 * Copies two synced seat numbers into TeamSlot and Slot through the registrations in the
 * constructor and raises one event for each key; the setters are private and nothing here sends a
 * value, so the numbers only follow the sync.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>A character's seat, in the match and within its team.</summary>
public sealed class NetworkSlot : NetworkBehavior
{
    public NetworkSlot()
    {
        Sync(FistelloKeys.TeamSlot, ToInt, slot => TeamSlot = slot).AlsoAtSpawn().Raises(slot => OnTeamSlotChanged?.Invoke(slot));
        Sync(FistelloKeys.Slot, ToInt, slot => Slot = slot).AlsoAtSpawn().Raises(slot => OnSlotChanged?.Invoke(slot));
    }

    public event Action<int>? OnTeamSlotChanged;

    public event Action<int>? OnSlotChanged;

    public int TeamSlot { get; private set; }

    public int Slot { get; private set; }
}
