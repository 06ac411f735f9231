/*
 * Mirrors the turn from the server: the current and leader seats, the deadline, the suits and the
 * timeouts, each with a property and an event. While enabled it also hears the shared card-played
 * event, from which it keeps the last rank and takes the lead suit without waiting for that key's
 * own update. GetRemaining turns the deadline into a countdown that stops at zero, which is also
 * its answer while no deadline has been set.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Table;

/// <summary>Whose turn it is and until when, and what is to be followed.</summary>
public sealed class NetworkTurnManager : NetworkBehavior
{
    /// <summary>
    /// Kept in a field because NoteCardPlayed applies a suit through it too. Going through the key,
    /// and not straight to the property, lets OnLeadSuitChanged follow from either source.
    /// </summary>
    private readonly SyncedKey<string?> _leadSuit;

    public NetworkTurnManager()
    {
        Sync(CardKeys.CurrentSeat, ToInt, value => CurrentSeat = value).Always().AlsoAtSpawn()
            .Raises(InGameEventsHelper.OnTurnChangedCall);
        Sync(CardKeys.LeaderSeat, ToInt, value => LeaderSeat = value).AlsoAtSpawn()
            .Raises(value => OnLeaderChanged?.Invoke(value));
        Sync(CardKeys.DeadlineSec, ToLong, value => DeadlineSec = value).AlsoAtSpawn()
            .Raises(value => OnDeadlineChanged?.Invoke(value));
        _leadSuit = Sync(CardKeys.LeadSuit, AsText, value => LeadSuit = value).AlsoAtSpawn()
            .Raises(value => OnLeadSuitChanged?.Invoke(value));
        Sync(CardKeys.TrumpSuit, AsText, value => TrumpSuit = value).AlsoAtSpawn()
            .Raises(value => OnTrumpSuitChanged?.Invoke(value));
        Sync(CardKeys.PerTurnTimeout, ToInt, value => PerTurnTimeout = value).Initially(10).AlsoAtSpawn()
            .Raises(value => OnPerTurnTimeoutChanged?.Invoke(value));
        Sync(CardKeys.TrumpCallTimeout, ToInt, value => TrumpCallTimeout = value).AlsoAtSpawn()
            .Raises(value => OnTrumpCallTimeoutChanged?.Invoke(value));
    }

    public event Action<int>? OnLeaderChanged;
    public event Action<long>? OnDeadlineChanged;
    public event Action<string?>? OnLeadSuitChanged;
    public event Action<string?>? OnTrumpSuitChanged;
    public event Action<int>? OnPerTurnTimeoutChanged;
    public event Action<int>? OnTrumpCallTimeoutChanged;
    public event Action<int>? OnLastRankChanged;

    public Setter<double> m_SetLastRankPlayed { get; init; } = Setter.None<double>();

    /// <summary>0 while it is nobody's turn.</summary>
    public int CurrentSeat { get; private set; }

    public int LeaderSeat { get; private set; }

    /// <summary>Unix seconds on the server's clock.</summary>
    public long DeadlineSec { get; private set; }

    public string? LeadSuit { get; private set; }
    public string? TrumpSuit { get; private set; }
    public int PerTurnTimeout { get; private set; }
    public int TrumpCallTimeout { get; private set; }
    /// <summary>
    /// Comes from the card-played event and not from a synced key, so a client that starts in
    /// mid-game reads 0 until the next card is played.
    /// </summary>
    public int LastRankPlayed { get; private set; }

    /// <summary>Whole seconds, by the estimate of the server's clock.</summary>
    public TimeSpan GetRemaining() =>
        TimeSpan.FromSeconds(Math.Clamp((double)DeadlineSec - NetworkTime.GetServerNowUnixSeconds(), 0, int.MaxValue));

    /// <summary>
    /// The event belongs to a static class and would go on calling a disabled component, so this
    /// must stay paired with the removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => InGameEventsHelper.OnCardPlayed += NoteCardPlayed;

    protected override void OnDisable() => InGameEventsHelper.OnCardPlayed -= NoteCardPlayed;

    private void NoteCardPlayed(int seat, string? instanceId, string? suit, int rank, string? lead, string? trump, int trickCount)
    {
        // Only a change is reported: a 7 played on a 7 raises nothing. The property is set first,
        // so listeners read the new rank.
        if (rank != LastRankPlayed)
        {
            LastRankPlayed = rank;
            OnLastRankChanged?.Invoke(rank);
            m_SetLastRankPlayed.Set(rank, new Args(GameObject, GameObject));
        }

        // A report without a lead suit leaves the current one standing; clearing it is left to the
        // synced key.
        if (!string.IsNullOrEmpty(lead))
            _leadSuit.Apply(lead);
    }
}
