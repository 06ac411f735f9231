using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>One copy of a team card, and its kind.</summary>
public readonly record struct CardInstanceData(string InstanceId, string CardId);

/// <summary>
/// What a team's cards and its picker share: cards on offer, and a selection of them. Every event gets its own copy.
/// </summary>
public abstract class TeamCardHolder : NetworkBehavior
{
    public event Action<IReadOnlyList<CardInstanceData>>? OnAvailableCardsChanged;

    public event Action<IReadOnlyList<string>>? OnSelectedCardsChanged;

    public IReadOnlyList<CardInstanceData> AvailableCards { get; private set; } = [];

    /// <summary>Instance ids.</summary>
    public IReadOnlyList<string> SelectedCards { get; private set; } = [];

    public string? GetCardIdByInstanceId(string? instanceId) =>
        AvailableCards.FirstOrDefault(card => card.InstanceId == instanceId).CardId;

    protected SyncedKey<CardInstanceData[]> SyncAvailableCards() =>
        Sync(FistelloKeys.AvailableCards, ParseCards, cards => AvailableCards = cards).Always().AlsoAtSpawn()
            .Raises(cards => OnAvailableCardsChanged?.Invoke([.. cards]));

    protected SyncedKey<string[]> SyncSelectedCards() =>
        Sync(FistelloKeys.SelectedCards, SyncedValues.Texts, ids => SelectedCards = ids).Always().AlsoAtSpawn()
            .Raises(ids => OnSelectedCardsChanged?.Invoke([.. ids]));

    /// <summary>An element that is no map is a card whose text is both its ids.</summary>
    private static CardInstanceData[] ParseCards(object? value) =>
    [
        .. Elements(value)
            .Select(element => AsMap(element) is { } card
                ? new CardInstanceData(card.Text(TeamCardFields.InstanceId) ?? "", card.Text(TeamCardFields.TypeId) ?? "")
                : new CardInstanceData(Coerce.ToText(element), Coerce.ToText(element)))
            .Where(card => card.InstanceId.Length > 0 && card.CardId.Length > 0),
    ];
}
