/*
 * Flies cards along a MotionPath as a MotionProfile directs, and deals a list of cards one after
 * another. The Move overloads lead to the one that makes the handle, takes the CardHold and starts
 * Fly as a routine on the shared instance. Fly waits out a random delay, runs the main flight and
 * then an optional settle. Each frame's rotation is a yaw offset, a facing chosen by the rotation
 * mode, and a flourish, multiplied in that order. The profile is read during the flight too, so
 * changing it midway alters easing and rotation but not the path.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

public sealed class MotionHandle(Transform? card) : FlightHandle(card);

/// <summary>
/// Flights that swoop, bank, flip and settle, by a profile. A second flight of a card does not cancel the first.
/// </summary>
public sealed class CardMotionSystem : CardMover<CardMotionSystem>
{
    // The share of the settle that goes out to the overshoot.
    private const float Outward = 0.4f;

    public static MotionHandle Move(Transform? card, Transform target, MotionProfile profile) =>
        Move(card, target.Position, target.Rotation, profile);

    /// <summary>The card ends turned as it last was in flight.</summary>
    public static MotionHandle Move(Transform? card, Vector3 position, MotionProfile profile) =>
        Move(card, position, null, profile);

    /// <summary>
    /// For a null or dead card the handle comes back unstarted: its Wait ends at once and neither
    /// callback is called.
    /// </summary>
    public static MotionHandle Move(Transform? card, Vector3 position, Quaternion? rotation, MotionProfile profile)
    {
        var handle = new MotionHandle(card);
        if (handle.target is { } flying)
        {
            // The hold begins here, so the card is already locked while Fly waits out the start
            // delay.
            var hold = new CardHold(flying, profile.lockCard3DWhileMoving, profile.disableColliderWhileMoving);
            handle.Start(Instance, hold, Instance.Fly(flying, position, rotation, profile));
        }

        return handle;
    }

    /// <param name="loopTargets">When false, the cards beyond the last target all go to it.</param>
    public static IEnumerable<Pause> DealSequential(
        IReadOnlyList<Transform?>? cards, IReadOnlyList<Transform>? targets, float perCardStagger,
        MotionProfile baseProfile, bool loopTargets)
    {
        if (cards is null || targets is not { Count: > 0 })
            yield break;

        foreach (var (i, card) in cards.Index())
        {
            // The copy is taken when the card's turn comes, so later changes to the base profile
            // miss this flight. It is shallow: the curves and lookAtTarget are still shared.
            var profile = baseProfile.Clone();
            foreach (var pause in StartDelay(profile))
                yield return pause;

            // Five cards on three targets go to 0, 1, 2, 0, 1 when looping and to 0, 1, 2, 2, 2
            // when not.
            var flight = Move(card, targets[loopTargets ? i % targets.Count : Math.Min(i, targets.Count - 1)], profile);
            // The next card waits for this flight to end, settle included, and then for the
            // stagger. A null card has no flight to wait for and costs only the delays.
            foreach (var pause in flight.Wait().Concat(Delay(perCardStagger, profile.unscaledTime)))
                yield return pause;
        }
    }

    public static IEnumerable<Pause> Delay(float seconds, bool unscaled) => seconds > 0 ? [new Pause(seconds, unscaled)] : [];

    private static IEnumerable<Pause> StartDelay(MotionProfile profile) =>
        Delay(
            Scalar.Lerp(profile.startDelayJitter.X, profile.startDelayJitter.Y, Random.Shared.NextSingle()),
            profile.unscaledTime);

    /// <summary>The bank, the flip and the spin, which turn the card about its own axes.</summary>
    private static Quaternion Flourish(MotionProfile profile, float t)
    {
        var turn = 360 * profile.spinRevolutions * profile.rotationEase.Evaluate(t);
        if (profile is { flipCenter: >= 0, flipWidth: > 0 })
        {
            // The flip fills a window around its centre, cut to 0..1: centre 0.5 and width 0.3
            // give 0.35 to 0.65. Inside it the sine takes the turn from 0 to 180 degrees at t =
            // 0.5 and back to 0 at the window's end, so the flip leaves no lasting turn.
            var half = Scalar.Clamp01(profile.flipWidth / 2);
            var s = Scalar.InverseLerp(Scalar.Clamp01(profile.flipCenter - half), Scalar.Clamp01(profile.flipCenter + half), t);
            turn += 180 * MathF.Sin(MathF.PI * s * s * (3 - 2 * s));
        }

        return Directions.Roll(profile.bankDegrees * profile.bankCurve.Evaluate(t)) * Directions.Yaw(turn);
    }

    private IEnumerable<Pause> Fly(Transform card, Vector3 to, Quaternion? toRotation, MotionProfile profile)
    {
        // The path, start rotation and duration are fixed before the delay. A card that is moved
        // while it waits still sets out from the place recorded here.
        var path = new MotionPath(card.Position, to, profile);
        var start = card.Rotation;
        var up = profile.upAxis.OrUp();
        var duration = DurationOf(
            Bezier.EstimatePathLength(path.PointAt), profile.speedUnitsPerSecond, profile.duration, profile.minDuration);
        foreach (var pause in StartDelay(profile))
            yield return pause;

        Nudge(card);
        foreach (var t in Shares(duration, profile.unscaledTime))
        {
            var along = profile.positionEase.Evaluate(t);
            // The position is set before the rotation because Facing measures the line to
            // lookAtTarget from where the card now stands.
            card.Position = path.PointAt(along);
            card.Rotation = Quaternion.AngleAxis(profile.yawOffset, up) * Facing(t, along) * Flourish(profile, t);
            yield return Pause.Frame;
        }

        (card.Position, card.Rotation) = (to, toRotation ?? card.Rotation);
        // The overshoot lies beyond the end in the path's final direction: 0.012 over a distance
        // of 2 is 0.024 units.
        var overshoot = to + path.DirectionAt(1) * profile.settleOvershoot * path.Distance;
        // With 0 seconds Shares yields nothing, so the settle loop is passed over without costing
        // a frame.
        var settleSeconds = profile is { settleAtEnd: true, settleOvershoot: > 0 } ? profile.settleDuration : 0;
        foreach (var t in Shares(settleSeconds, profile.unscaledTime))
        {
            var eased = profile.settleEase.Evaluate(t);
            card.Position = t < Outward
                ? Vector3.Lerp(to, overshoot, Scalar.InverseLerp(0, Outward, eased))
                : Vector3.Lerp(overshoot, to, Scalar.InverseLerp(Outward, 1, eased));
            yield return Pause.Frame;
        }

        card.Position = to;

        // A card standing on its lookAtTarget has no direction to look in and takes its start
        // rotation. A missing or dead lookAtTarget falls through to the last case, which turns
        // towards toRotation, or holds the start rotation when there is none.
        Quaternion Facing(float t, float along) => profile switch
        {
            { rotationMode: MotionProfile.RotationMode.FacePath } => Quaternion.LookRotation(path.DirectionAt(along), up),
            { rotationMode: MotionProfile.RotationMode.LookAtTarget, lookAtTarget: { IsAlive: true } seen } =>
                (seen.Position - card.Position).Normalized is var sight && sight != default
                    ? Quaternion.LookRotation(sight, up)
                    : start,
            _ => Quaternion.Slerp(start, toRotation ?? start, Scalar.Clamp01(profile.rotationEase.Evaluate(t))),
        };
    }
}
