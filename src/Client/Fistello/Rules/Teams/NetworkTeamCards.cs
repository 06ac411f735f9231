/*
 * Turns a team's synced card values into properties and change events. The constructor registers
 * each key with a parser, a setter that stores the result and callbacks that raise events; the
 * base class does the parsing and storing for available and selected cards. Changes to those two
 * lists, and the use of a card, are also reported through the static helper, with this object as
 * the source.
 */
using static Gamehub.Client.Fistello.Rules.InGameEventsHelperFistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;
using Keys = Gamehub.Protocol.Fistello.FistelloKeys;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>The cards that a team holds, those that it has played, and the one of this trick.</summary>
public sealed class NetworkTeamCards : TeamCardHolder
{
    public NetworkTeamCards()
    {
        SyncAvailableCards().Raises(cards => OnTeamAvailableCardsChangedCall(this, [.. cards]));
        SyncSelectedCards();
        // Subscribers get a copy of the map, so nothing they do to it can alter UsedCards.
        Sync(Keys.UsedCards, SyncedValues.Flags, used => UsedCards = used).Always().AlsoAtSpawn()
            .Raises(used => OnUsedCardsChanged?.Invoke(used.ToDictionary()));
        Sync(Keys.ActiveCardId, TextForm, id => ActiveTrickCardId = id).Raises(id => OnActiveTrickCardChanged?.Invoke(id));
        Sync(Keys.ActiveCardInstanceId, TextForm, id => ActiveTrickCardInstanceId = id)
            .Raises(id => OnActiveTrickCardInstanceChanged?.Invoke(id));
        Sync(Keys.CardUsedThisTrick, ToBool, isUsed => CardUsedThisTrick = isUsed).Raises(AnnounceUse);
    }

    public event Action<IReadOnlyDictionary<string, bool>>? OnUsedCardsChanged;

    public event Action<string?>? OnActiveTrickCardChanged;

    public event Action<string?>? OnActiveTrickCardInstanceChanged;

    public event Action<bool>? OnCardUsedThisTrickChanged;

    /// <summary>By instance id.</summary>
    public IReadOnlyDictionary<string, bool> UsedCards { get; private set; } = new Dictionary<string, bool>();

    public string? ActiveTrickCardId { get; private set; }

    public string? ActiveTrickCardInstanceId { get; private set; }

    public bool CardUsedThisTrick { get; private set; }

    public int SelectedCardsCount => SelectedCards.Count;

    /// <summary>The entries of <see cref="UsedCards"/>, whatever their flags.</summary>
    public int UsedCardsCount => UsedCards.Count;

    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        // The base call comes first, so the list sent out below is what SelectedCards holds once
        // that call is done.
        base.OnPropertyUpdated(propertyName, value);
        if (propertyName == Keys.SelectedCards)
            OnTeamSelectedCardsChangedCall(this, [.. SelectedCards]);
    }

    /// <summary>
    /// The helper is told only when the flag is true; a change to false raises just this object's
    /// event. Both ids are read from the properties at that moment, so they are whatever was stored
    /// last, and either may be null.
    /// </summary>
    private void AnnounceUse(bool isUsed)
    {
        OnCardUsedThisTrickChanged?.Invoke(isUsed);
        if (isUsed)
            OnTeamCardUsedCall(this, ActiveTrickCardId, ActiveTrickCardInstanceId);
    }
}
