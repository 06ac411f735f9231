/*
 * Mirrors the server's trick state. The constructor ties each key to a reader that converts the
 * raw value, to the setter of a property and, except for the stage's end, to an event. The setters
 * are private and no command is sent, so state only flows inward. The stage, the full attempts and
 * the armed penalty also go to the static hub, with this instance as the sender.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Rules.InGameEventsHelperFistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;
using Keys = Gamehub.Protocol.Fistello.FistelloKeys;

namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>The state of the current trick, and how the last one ended.</summary>
public sealed class NetworkTrickManager : NetworkBehavior
{
    public NetworkTrickManager()
    {
        // The event is looked up inside the lambda when it is raised, so listeners that subscribe
        // after construction are reached. Handing over the event itself here would fix it at null.
        Sync(Keys.CurrentTrick, ToInt, value => CurrentTrick = value).Raises(value => OnCurrentTrickChanged?.Invoke(value));
        Sync(Keys.MaxTricks, ToInt, value => MaxTricks = value).Raises(value => OnMaxTricksChanged?.Invoke(value));
        Sync(Keys.TrickMode, TextForm, value => TrickMode = value).Raises(value => OnTrickModeChanged?.Invoke(value));
        Sync(Keys.LastOutcome, TextForm, value => LastOutcome = value).Raises(value => OnLastOutcomeChanged?.Invoke(value));
        Sync(Keys.LastKeeperTeam, ToInt, value => LastKeeperTeam = value).Raises(value => OnLastKeeperTeamChanged?.Invoke(value));
        Sync(Keys.LastSeekerTeam, ToInt, value => LastSeekerTeam = value).Raises(value => OnLastSeekerTeamChanged?.Invoke(value));
        Sync(Keys.LastWinnerTeam, ToInt, value => LastWinnerTeam = value).Raises(value => OnLastWinnerTeamChanged?.Invoke(value));
        Sync(Keys.TrickStage, TextForm, value => TrickStage = value)
            .Raises(value => OnTrickStageChanged?.Invoke(value))
            .Raises(value => OnTrickStageChangedCall(this, value));
        // A missing or unreadable time becomes 0 and replaces the former one. Code that shows a
        // countdown has to read the property repeatedly, as nothing is raised.
        Sync(Keys.StageEndsAt, value => ToNullableDouble(value) ?? 0, value => StageEndsAtSec = value);
        // The maximum and the used count share one hub call, which takes the maximum first.
        // Whichever key is updated supplies its new value and takes the other from its property:
        // if the maximum goes from 2 to 3 with 1 used, the hub gets 3 and 1.
        Sync(Keys.MaxFullAttempts, ToInt, value => MaxFullHandOpenAttempts = value)
            .Raises(value => OnMaxFullHandOpenAttemptsChanged?.Invoke(value))
            .Raises(value => OnFullHandOpenAttemptsChangedCall(this, value, FullHandOpenAttemptsUsed));
        // The counterpart of the pair above. When both keys change, the hub is called for each, so
        // its listeners must cope with a pair in which only one number is new.
        Sync(Keys.FullAttemptsUsed, ToInt, value => FullHandOpenAttemptsUsed = value)
            .Raises(value => OnFullHandOpenAttemptsUsedChanged?.Invoke(value))
            .Raises(value => OnFullHandOpenAttemptsChangedCall(this, MaxFullHandOpenAttempts, value));
        Sync(Keys.ArmedRemoveHand, ToBool, value => ArmedPenaltyRemoveOneHandInTeam = value)
            .Raises(value => OnArmedPenaltyRemoveOneHandInTeamChanged?.Invoke(value))
            .Raises(value => OnArmedPenaltyRemoveOneHandInTeamChangedCall(this, value));
        Sync(Keys.IsInPenalty, ToBool, value => IsInPenalty = value).Raises(value => OnIsInPenaltyChanged?.Invoke(value));
        Sync(Keys.ActivePenaltyObjectId, TextForm, value => ActivePenaltyObjectId = value)
            .Raises(value => OnActivePenaltyObjectIdChanged?.Invoke(value));
        // The reader lets only Big, Soundy or Normal through, so listeners can compare with these
        // constants and need not handle other spellings.
        Sync(Keys.NextBallStatus, SyncedValues.ToBallStatus, value => NextTrickBallStatus = value).Initially(BallStatuses.Normal)
            .Raises(value => OnNextTrickBallStatusChanged?.Invoke(value));
        // Kept apart from the next trick's status: each has its own key, property and event, and
        // neither is derived from the other here.
        Sync(Keys.ActiveBallStatus, SyncedValues.ToBallStatus, value => ActiveTrickBallStatus = value)
            .Initially(BallStatuses.Normal)
            .Raises(value => OnActiveTrickBallStatusChanged?.Invoke(value));
    }

    public event Action<int>? OnCurrentTrickChanged;
    public event Action<int>? OnMaxTricksChanged;
    public event Action<string?>? OnTrickModeChanged;
    public event Action<string?>? OnLastOutcomeChanged;
    public event Action<int>? OnLastKeeperTeamChanged;
    public event Action<int>? OnLastSeekerTeamChanged;
    public event Action<int>? OnLastWinnerTeamChanged;
    public event Action<string?>? OnTrickStageChanged;
    public event Action<int>? OnMaxFullHandOpenAttemptsChanged;
    public event Action<int>? OnFullHandOpenAttemptsUsedChanged;
    public event Action<bool>? OnArmedPenaltyRemoveOneHandInTeamChanged;
    public event Action<bool>? OnIsInPenaltyChanged;
    public event Action<string?>? OnActivePenaltyObjectIdChanged;
    public event Action<string>? OnNextTrickBallStatusChanged;
    public event Action<string>? OnActiveTrickBallStatusChanged;

    public int CurrentTrick { get; private set; }
    public int MaxTricks { get; private set; }
    public string? TrickMode { get; private set; }
    public string? LastOutcome { get; private set; }
    public int LastKeeperTeam { get; private set; }
    public int LastSeekerTeam { get; private set; }
    public int LastWinnerTeam { get; private set; }
    public string? TrickStage { get; private set; }

    /// <summary>In the server's seconds. It changes without an event.</summary>
    public double StageEndsAtSec { get; private set; }

    public int MaxFullHandOpenAttempts { get; private set; }
    public int FullHandOpenAttemptsUsed { get; private set; }
    public bool ArmedPenaltyRemoveOneHandInTeam { get; private set; }
    public bool IsInPenalty { get; private set; }
    public string? ActivePenaltyObjectId { get; private set; }
    /// <summary>
    /// Both ball statuses start at Normal, in step with Initially in the constructor, so they are
    /// not null even before the first value comes.
    /// </summary>
    public string NextTrickBallStatus { get; private set; } = BallStatuses.Normal;
    public string ActiveTrickBallStatus { get; private set; } = BallStatuses.Normal;

    /// <summary>
    /// Applies the same reader as the synced statuses, so the result can be compared directly with
    /// the two properties above. Text that matches neither Big nor Soundy gives Normal.
    /// </summary>
    public static string NormalizeBallStatus(string? status) => SyncedValues.ToBallStatus(status);
}
