/*
 * Mirrors a team's card picker and sends the wish to toggle a card. The available and selected
 * cards are synced through the base class, the rest through keys of its own. ToggleCard changes no
 * state here; a new selection shows only when the synced cards change.
 */
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>Where a team's dealer chooses its cards. The limit and the lock are the server's to apply.</summary>
public sealed class NetworkTeamCardPicker : TeamCardHolder
{
    public NetworkTeamCardPicker()
    {
        Sync(FistelloKeys.TeamId, ToInt, team => TeamId = team);
        Sync(FistelloKeys.TeamObjectId, TextForm, id => TeamObjectId = id);
        Sync(FistelloKeys.PickerDealer, TextForm, id => DealerCharacterId = id);
        Sync(FistelloKeys.MaxSelectable, ToInt, most => MaxSelectable = most);
        Sync(FistelloKeys.IsLocked, ToBool, isLocked => IsLocked = isLocked)
            .Raises(isLocked => OnLockedChanged?.Invoke(isLocked));
        SyncAvailableCards();
        // The hub gets a new collection built from the ids, so its listeners do not hold the
        // synced one.
        SyncSelectedCards().Raises(ids => InGameEventsHelperFistello.OnTeamCardPickerSelectedChangedCall(this, [.. ids]));
    }

    public event Action<bool>? OnLockedChanged;

    public int TeamId { get; private set; }

    public string? TeamObjectId { get; private set; }

    public string? DealerCharacterId { get; private set; }

    public int MaxSelectable { get; private set; }

    public bool IsLocked { get; private set; }

    public void ToggleCard(string? cardInstanceId)
    {
        // An empty id sends nothing. Neither IsLocked nor MaxSelectable is checked, so the command
        // goes out even when the picker is locked or full.
        if (!string.IsNullOrEmpty(cardInstanceId))
            SendCommand(FistelloCommands.TogglePickerCard, new() { [FistelloArguments.CardInstanceId] = cardInstanceId });
    }
}
