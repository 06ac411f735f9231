/*
 * Tracks the match phase with its start, end and length, plus the window of the discard cap.
 * Timing updates first pass their stamps to NetworkTime and then raise OnPhaseTiming; a phase
 * change goes to the hub and to OnPhaseTiming. Remaining times are worked out on request from an
 * end stamp and the server clock, so nothing counts down here.
 */
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Matches;

/// <summary>The match's phase and its timing, in server Unix seconds. It alone feeds <see cref="NetworkTime"/>.</summary>
public sealed class NetworkPhaseManager : NetworkBehavior
{
    public NetworkPhaseManager()
    {
        Sync("phase", AsText, value => CurrentPhase = value).Raises(_ => AnnouncePhase());
        Sync("phaseStartedAt", ToNullableDouble, value => PhaseStartedAt = value).Always().Raises(ObserveStart)
            .Raises(_ => Retime());
        Sync("phaseEndsAt", ToNullableDouble, value => PhaseEndsAt = value).Always().Raises(_ => Retime());
        Sync("phaseTimeoutSec", ToFloatNullable, value => PhaseTimeoutSec = value).Always().Raises(_ => Retime());
        Sync("discardCapStartsAt", ToNullableDouble, value => DiscardCapStartsAt = value).Always().Raises(ObserveStart);
        Sync("discardCapEndsAt", ToNullableDouble, value => DiscardCapEndsAt = value);
    }

    /// <summary>The phase, its end and its length.</summary>
    public event Action<string?, double?, float?>? OnPhaseTiming;

    public string? CurrentPhase { get; private set; }
    public double? PhaseStartedAt { get; private set; }
    public double? PhaseEndsAt { get; private set; }
    public float? PhaseTimeoutSec { get; private set; }
    public double? DiscardCapStartsAt { get; private set; }
    public double? DiscardCapEndsAt { get; private set; }
    /// <summary>
    /// Stays true after the end has passed; only a null end makes it false.
    /// </summary>
    public bool HasDiscardCap => DiscardCapEndsAt.HasValue;

    /// <summary>
    /// Null without an end, otherwise never negative: end 100 gives 2.5 at 97.5 and 0 at 103.
    /// </summary>
    public double? SecondsRemaining(double serverNow) => PhaseEndsAt is { } end ? Math.Max(0, end - serverNow) : null;

    public int GetPhaseRemainingSeconds() => WholeSecondsUntil(PhaseEndsAt);

    public string GetPhaseRemainingText() => TimeText.MinutesAndSeconds(GetPhaseRemainingSeconds());

    public int GetDiscardCapRemainingSeconds() => WholeSecondsUntil(DiscardCapEndsAt);

    public string GetDiscardCapRemainingText() => TimeText.MinutesAndSeconds(GetDiscardCapRemainingSeconds());

    /// <summary>Sends a command without the client's owner check; the server still makes its own.</summary>
    public void SendPhaseCommand(string commandName, Dictionary<string, object?>? args = null) =>
        SendUnchecked(commandName, args);

    public override void OnClientStart()
    {
        base.OnClientStart();
        // The base has filled the properties by now. The clock gets its stamps before the phase is
        // announced, so that listeners who ask for the remaining time use the updated clock.
        ObserveStart(PhaseStartedAt);
        ObserveStart(DiscardCapStartsAt);
        ObserveEnd();
        AnnouncePhase();
    }

    /// <summary>
    /// The subtraction binds before ??, so a null end makes the difference null and the result 0.
    /// Fractions are cut off: 12.9 seconds left gives 12, and the last second shows 0.
    /// </summary>
    private static int WholeSecondsUntil(double? end) => (int)Math.Max(0, end - NetworkTime.GetServerNowUnixSeconds() ?? 0);

    private static void ObserveStart(double? start)
    {
        if (start is { } now)
            NetworkTime.ObserveNearNowServerTimestamp(now);
    }

    /// <summary>
    /// Needs both values, since only together do they give the start: end 130 and length 30 mean a
    /// start at 100.
    /// </summary>
    private void ObserveEnd()
    {
        if (PhaseEndsAt is { } end && PhaseTimeoutSec is { } length)
            NetworkTime.ObserveFromEndAndDuration(end, length);
    }

    /// <summary>
    /// Listeners get all three stored values, whichever of them changed, and only after the clock
    /// has been fed.
    /// </summary>
    private void Retime()
    {
        ObserveEnd();
        OnPhaseTiming?.Invoke(CurrentPhase, PhaseEndsAt, PhaseTimeoutSec);
    }

    private void AnnouncePhase()
    {
        InGameEventsHelper.OnPhaseChangedCall(CurrentPhase);
        OnPhaseTiming?.Invoke(CurrentPhase, PhaseEndsAt, PhaseTimeoutSec);
    }
}
