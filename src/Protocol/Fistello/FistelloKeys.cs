/*
 * Names the synced state of Fistello's network objects in one flat class, grouped by the kind of
 * object that carries it. Some keys belong to more than one kind: "teamId" is on characters, teams
 * and pickers, and the available and selected cards are on teams and pickers. A change to such a
 * string therefore touches several objects at once. List values such as "hands" or "suggestions"
 * have their members named in FistelloFields, and worded values come from the classes in
 * FistelloWords.
 */
namespace Gamehub.Protocol.Fistello;

/// <summary>The synced keys of Fistello's network objects.</summary>
public static class FistelloKeys
{
    // Characters, teams and pickers.
    public const string TeamId = "teamId";

    // A character.
    public const string Slot = "slot";
    public const string TeamSlot = "teamSlot";
    public const string Hands = "hands";
    public const string LeftHandRise = "leftHandRiseValue";
    public const string RightHandRise = "rightHandRiseValue";
    public const string CameraTargetX = "cameraTargetX";
    public const string CameraTargetY = "cameraTargetY";
    public const string CameraTargetZ = "cameraTargetZ";
    public const string Roles = "roles";
    public const string FilledTeammateCount = "filledTeammateCount";
    /// <summary>
    /// The values are those of CharacterStates, whose casing is mixed: "idle" but "HandsUp" and
    /// "Playing".
    /// </summary>
    public const string State = "charState";
    public const string Stress = "stressValue";
    public const string Requests = "requests";
    /// <summary>
    /// The same string as FistelloArguments.PlayDataId, but not as PlayFields.PlayDataId, which is
    /// "playDataId".
    /// </summary>
    public const string PlayDataId = "play_data_id";
    public const string HandId = "hand_id";
    public const string HandPlays = "handPlays";
    public const string CompletedBlankPlayCount = "completedBlankPlayCount";

    // A team.
    public const string Members = "teamMembers";
    public const string Seeker = "trickSeekerCharacterId";
    public const string Dealer = "currentDealerCharacterId";
    public const string BlankPlayMax = "blankPlayMax";
    public const string BlankPlayRemaining = "blankPlayRemaining";
    /// <summary>
    /// Holds only keeper or seeker, the team's side in the trick; the finer roles of dealer and
    /// adviser belong to characters.
    /// </summary>
    public const string TrickRole = "trickRole";
    /// <summary>
    /// Its entries are keyed by command, or by command and keeper as FistelloCommands.Towards joins
    /// them.
    /// </summary>
    public const string RequestCanPerform = "requestCanPerform";
    public const string AvailableCards = "availableCards";
    public const string SelectedCards = "selectedCards";
    public const string UsedCards = "usedCards";
    /// <summary>
    /// The kind of the active card, beside the key below that names the single card of that kind.
    /// </summary>
    public const string ActiveCardId = "activeTrickCardId";
    public const string ActiveCardInstanceId = "activeTrickCardInstanceId";
    public const string CardUsedThisTrick = "cardUsedThisTrick";
    public const string Suggestions = "suggestions";
    public const string SuggestionsVersion = "suggestionsVersion";

    // A card picker, which also has the available and the selected cards.
    public const string TeamObjectId = "teamObjectId";
    /// <summary>
    /// The string is "dealerCharacterId", while a team's dealer is under
    /// "currentDealerCharacterId"; the two are not interchangeable.
    /// </summary>
    public const string PickerDealer = "dealerCharacterId";
    public const string MaxSelectable = "maxSelectable";
    public const string IsLocked = "isLocked";

    // The trick manager; a team has the mode too.
    public const string CurrentTrick = "currentTrick";
    public const string MaxTricks = "maxTricks";
    public const string TrickMode = "trickMode";
    /// <summary>
    /// Takes one of TrickOutcomes, of which the first four are wins of the seekers.
    /// </summary>
    public const string LastOutcome = "lastOutcome";
    public const string LastKeeperTeam = "lastKeeperTeam";
    public const string LastSeekerTeam = "lastSeekerTeam";
    public const string LastWinnerTeam = "lastWinnerTeam";
    public const string TrickStage = "trickStage";
    public const string StageEndsAt = "stageEndsAtSec";
    public const string MaxFullAttempts = "maxFullHandOpenAttempts";
    public const string FullAttemptsUsed = "fullHandOpenAttemptsUsed";
    public const string ArmedRemoveHand = "armedPenaltyRemoveOneHandInTeam";
    public const string IsInPenalty = "isInPenalty";
    public const string ActivePenaltyObjectId = "activePenaltyObjectId";
    public const string NextBallStatus = "nextTrickBallStatus";
    public const string ActiveBallStatus = "activeTrickBallStatus";

    // The ball, the coin and the feed.
    public const string BallStatus = "ballStatus";
    public const string WinnerTeam = "winnerTeam";
    public const string Side = "side";
    /// <summary>
    /// In milliseconds, unlike the "Sec" keys such as "stageEndsAtSec", so comparing the two needs
    /// a factor of 1000.
    /// </summary>
    public const string CreatedAtMs = "createdAtMs";
    public const string Notifications = "notifications";
}
