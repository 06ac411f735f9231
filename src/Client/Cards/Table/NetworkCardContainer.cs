using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Table;

/// <summary>A place where cards lie. It reports the cards that come and go after its first snapshot.</summary>
public sealed class NetworkCardContainer : NetworkBehavior
{
    private static readonly List<NetworkCardContainer> s_enabled = [];
    private static readonly string[] s_reportingPrefixes =
        [CardPlaces.HandPrefix, CardPlaces.GroundPrefix, CardPlaces.PilePrefix];

    private bool _isStarted;
    private bool _cardsInitialized;
    private int _addedThisUpdate;

    public NetworkCardContainer()
    {
        Sync(CardKeys.ContainerId, AsText, value => ContainerId = value);
        Cards.OnAdded += ReportAdded;
        Cards.OnRemoved += (card, index) => EventCardRemoved?.Invoke(this, card, index);
    }

    /// <summary>The container, the card and its position.</summary>
    public event Action<NetworkCardContainer, CardData, int>? EventCardAdded;

    /// <summary>The container, the card and the position that it had.</summary>
    public event Action<NetworkCardContainer, CardData, int>? EventCardRemoved;

    /// <summary>The containers of the loaded scenes, without those that the server has just destroyed.</summary>
    public static IEnumerable<NetworkCardContainer> All => s_enabled.Where(container => !container.GameObject.IsDoomed);

    public string? ContainerId { get; private set; }
    public NetworkList<CardData> Cards { get; } = new(card => card.instanceId);

    public override void OnClientStart()
    {
        base.OnClientStart();
        _isStarted = true;
        ReadInitial(this, CardKeys.Cards, ApplyCards);
    }

    // An update from before the start needs no handling: the start reads what it left in the properties.
    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        base.OnPropertyUpdated(propertyName, value);
        if (propertyName == CardKeys.Cards && _isStarted)
            ApplyCards(value);
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private void ApplyCards(object? value)
    {
        var next = CardData.ReadList(value);
        if (!_cardsInitialized)
        {
            _cardsInitialized = true;
            Cards.Seed(
                next,
                !s_reportingPrefixes.Any(prefix => ContainerId?.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) == true));
            return;
        }

        // Only an empty list ever fills itself without a report.
        var arrivals = Cards.Count > 0
            ? []
            : next.Select(card => card.instanceId).Where(id => id.Length > 0).Distinct().ToArray();
        _addedThisUpdate = 0;
        Cards.DiffAndApply(next);
        if (_addedThisUpdate > 0 || arrivals.Length == 0)
            return;

        // The list has filled itself silently; its cards are news all the same.
        foreach (var index in arrivals.Select(id => Cards.List.FindIndex(card => card.instanceId == id)))
            ReportAdded(Cards.Items[index], index);
        Log.Message($"[Client][{ContainerId}] synthesized OnAdded x{arrivals.Length}");
    }

    private void ReportAdded(CardData card, int index)
    {
        _addedThisUpdate++;
        EventCardAdded?.Invoke(this, card, index);
    }
}
