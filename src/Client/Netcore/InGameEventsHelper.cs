using Gamehub.Client.Netcore.Matches;

namespace Gamehub.Client.Netcore;

/// <summary>The match hub: synced behaviours raise its events, and triggers hear them without knowing any behaviour.</summary>
public static class InGameEventsHelper
{
    public delegate void CardPlayedHandler(
        int seat, string? instanceId, string? suit, int rank, string? lead, string? trump, int trickCount);

    /// <summary>The seat whose turn it is.</summary>
    public static event Action<int>? OnTurnChanged;

    public static event Action<string?>? OnPhaseChanged;

    public static event Action<string>? OnTrumpSuitChanged;

    /// <summary>The rounds won by team, and whether that is the state at spawn.</summary>
    public static event Action<IReadOnlyDictionary<int, int>, bool>? OnGameRoundChanged;

    /// <summary>The results by user id.</summary>
    public static event Action<IReadOnlyDictionary<string, NetworkGameOver.RewardDelta>>? OnGameOver;

    public static event Action<bool>? MatchVoiceChatChanged;

    /// <summary>The recipient's seat.</summary>
    public static event Action<int>? OnGiveCardRecipientChosen;

    public static event CardPlayedHandler? OnCardPlayed;

    /// <summary>The punisher's user id and seat, and the user id of the punished.</summary>
    public static event Action<string?, int, string?>? PlayerPunishedForSingleCard;

    public static void OnTurnChangedCall(int seat) => OnTurnChanged?.Invoke(seat);

    public static void OnPhaseChangedCall(string? obj) => OnPhaseChanged?.Invoke(obj);

    public static void OnTrumpSuitChangedCall(string obj) => OnTrumpSuitChanged?.Invoke(obj);

    public static void OnGameRoundChangedCall(IReadOnlyDictionary<int, int> obj, bool init) =>
        OnGameRoundChanged?.Invoke(obj, init);

    public static void OnGameOverCall(IReadOnlyDictionary<string, NetworkGameOver.RewardDelta> obj) => OnGameOver?.Invoke(obj);

    public static void MatchVoiceChatChangedCall(bool enable) => MatchVoiceChatChanged?.Invoke(enable);

    public static void OnGiveCardRecipientChosenCall(int obj) => OnGiveCardRecipientChosen?.Invoke(obj);

    public static void OnCardPlayedCall(
        int seat, string? instanceId, string? suit, int rank, string? lead, string? trump, int trickCount) =>
        OnCardPlayed?.Invoke(seat, instanceId, suit, rank, lead, trump, trickCount);

    public static void PlayerPunishedForSingleCardCall(string? punisherUserId, int punisherSeat, string? punishedOneUserId) =>
        PlayerPunishedForSingleCard?.Invoke(punisherUserId, punisherSeat, punishedOneUserId);
}
