/*
 * Relays changes in the match from the behaviours that notice them to listeners that need no
 * reference to those behaviours. Each event is paired with a method of the same name plus "Call",
 * because C# lets only the declaring class raise an event. The method hands its arguments on
 * unchanged, with the source behaviour first, and does nothing when nobody listens. Handlers run
 * synchronously within the call, so an exception from one reaches the caller and keeps later
 * handlers from running. The events are static: a listener stays referenced until it unsubscribes.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore.Players;
using static Gamehub.Client.Fistello.Rules.Characters.NetworkCharacterRequest;
using static Gamehub.Client.Fistello.Rules.Characters.NetworkHands;
using static Gamehub.Client.Fistello.Rules.Teams.NetworkTeamSuggestions;

namespace Gamehub.Client.Fistello.Rules;

/// <summary>Fistello's hub: synced behaviours raise its events, after their own, and triggers hear them.</summary>
public static class InGameEventsHelperFistello
{
    /// <summary>A character's hands were applied: the last one that holds the ball and its reference, or neither.</summary>
    public static event Action<NetworkHands, HandData?, HandReference?>? OnCharacterHandsFullChanged;

    /// <summary>
    /// The stage may be null, so handlers must not assume a text.
    /// </summary>
    public static event Action<NetworkTrickManager, string?>? OnTrickStageChanged;

    /// <summary>
    /// One event serves all teams; a handler tells them apart by the rules behaviour it receives.
    /// </summary>
    public static event Action<NetworkTeamTrickRules, int>? OnBlankPlayRemainingChanged;

    /// <summary>The attempts that are allowed, and those that are used.</summary>
    public static event Action<NetworkTrickManager, int, int>? OnFullHandOpenAttemptsChanged;

    public static event Action<NetworkTrickManager, bool>? OnArmedPenaltyRemoveOneHandInTeamChanged;

    /// <summary>
    /// Handlers share the caller's list rather than a copy, so one that keeps it for later should
    /// copy it.
    /// </summary>
    public static event Action<NetworkTeamCardPicker, IReadOnlyList<string>>? OnTeamCardPickerSelectedChanged;

    public static event Action<NetworkBallEffect, string>? OnBallStatusChanged;

    /// <summary>The previous score, and the current one.</summary>
    public static event Action<NetworkPlayerScore, int, int>? OnTeamScoreChanged;

    /// <summary>
    /// The id is null when the caller has no seeker to name.
    /// </summary>
    public static event Action<NetworkTeamMembers, string?>? OnCurrentSeekerCharacterChanged;

    /// <summary>The kind of card, and its instance id.</summary>
    public static event Action<NetworkTeamCards, string?, string?>? OnTeamCardUsed;

    public static event Action<NetworkTeamCards, IReadOnlyList<CardInstanceData>>? OnTeamAvailableCardsChanged;

    public static event Action<NetworkTeamCards, IReadOnlyList<string>>? OnTeamSelectedCardsChanged;

    /// <summary>The kind of change, the suggestion, and all that the team has after the snapshot.</summary>
    public static event Action<NetworkTeamSuggestions, string, SuggestionEntry, IReadOnlyList<SuggestionEntry>>?
        OnTeamSuggestionChanged;

    public static event Action<NetworkPlayerEquipments, IReadOnlyList<NetworkPlayerEquipments.Entry>>? OnNetworkEquipmentChanged;

    public static event Action<NetworkCharacterRequest, RequestEntry>? OnAnyCharacterRequestChanged;

    /// <summary>
    /// The data and the reference are separate nullable arguments and are not checked against each
    /// other here; the caller must pass both or neither.
    /// </summary>
    public static void OnCharacterHandsFullChangedCall(
        NetworkHands character, HandData? handFullData, HandReference? handFullReference) =>
        OnCharacterHandsFullChanged?.Invoke(character, handFullData, handFullReference);

    public static void OnTrickStageChangedCall(NetworkTrickManager manager, string? stage) =>
        OnTrickStageChanged?.Invoke(manager, stage);

    public static void OnBlankPlayRemainingChangedCall(NetworkTeamTrickRules teamRules, int value) =>
        OnBlankPlayRemainingChanged?.Invoke(teamRules, value);

    /// <summary>
    /// Both numbers are ints, so swapped arguments would still compile. With 3 attempts allowed and
    /// 1 used, handlers receive 3 and then 1.
    /// </summary>
    public static void OnFullHandOpenAttemptsChangedCall(NetworkTrickManager manager, int maxValue, int usedValue) =>
        OnFullHandOpenAttemptsChanged?.Invoke(manager, maxValue, usedValue);

    public static void OnArmedPenaltyRemoveOneHandInTeamChangedCall(NetworkTrickManager manager, bool value) =>
        OnArmedPenaltyRemoveOneHandInTeamChanged?.Invoke(manager, value);

    public static void OnTeamCardPickerSelectedChangedCall(NetworkTeamCardPicker picker, IReadOnlyList<string> selectedCards) =>
        OnTeamCardPickerSelectedChanged?.Invoke(picker, selectedCards);

    public static void OnBallStatusChangedCall(NetworkBallEffect ballEffect, string status) =>
        OnBallStatusChanged?.Invoke(ballEffect, status);

    /// <summary>
    /// The previous score comes first, so a handler gets the gain as current minus previous: 4 and
    /// then 6 means 2 points.
    /// </summary>
    public static void OnTeamScoreChangedCall(NetworkPlayerScore scoreBehavior, int previousScore, int currentScore) =>
        OnTeamScoreChanged?.Invoke(scoreBehavior, previousScore, currentScore);

    public static void OnCurrentSeekerCharacterChangedCall(NetworkTeamMembers teamMembers, string? seekerCharacterId) =>
        OnCurrentSeekerCharacterChanged?.Invoke(teamMembers, seekerCharacterId);

    /// <summary>
    /// Both ids are nullable strings, so the compiler cannot catch a swap of the kind and the
    /// instance.
    /// </summary>
    public static void OnTeamCardUsedCall(NetworkTeamCards teamCards, string? cardId, string? cardInstanceId) =>
        OnTeamCardUsed?.Invoke(teamCards, cardId, cardInstanceId);

    public static void OnTeamAvailableCardsChangedCall(
        NetworkTeamCards teamCards, IReadOnlyList<CardInstanceData> availableCards) =>
        OnTeamAvailableCardsChanged?.Invoke(teamCards, availableCards);

    public static void OnTeamSelectedCardsChangedCall(NetworkTeamCards teamCards, IReadOnlyList<string> selectedCards) =>
        OnTeamSelectedCardsChanged?.Invoke(teamCards, selectedCards);

    /// <summary>
    /// The entry is the one that changed, while the list describes the team as a whole; a handler
    /// that redraws everything can use the list alone.
    /// </summary>
    public static void OnTeamSuggestionChangedCall(
        NetworkTeamSuggestions teamSuggestions, string changeType, SuggestionEntry entry,
        IReadOnlyList<SuggestionEntry> allSuggestions) =>
        OnTeamSuggestionChanged?.Invoke(teamSuggestions, changeType, entry, allSuggestions);

    public static void OnNetworkEquipmentChangedCall(
        NetworkPlayerEquipments equipments, IReadOnlyList<NetworkPlayerEquipments.Entry> entries) =>
        OnNetworkEquipmentChanged?.Invoke(equipments, entries);

    /// <summary>
    /// Raised for one entry at a time, so a caller with several changed requests has to call once
    /// for each.
    /// </summary>
    public static void OnAnyCharacterRequestChangedCall(NetworkCharacterRequest character, RequestEntry entry) =>
        OnAnyCharacterRequestChanged?.Invoke(character, entry);
}
