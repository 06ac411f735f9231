/*
 * Watches a running play for its ball swap and briefly slows the clip when the swap is due. The
 * play's Fade routine calls CheckBallSwap on each pass; that stores the swap in LastSwap, may
 * start the slow motion and raises OnBallSwapTriggered for a real transfer. Only the mixer's speed
 * changes here: Progress runs on game time, so later events and the play's end are not delayed.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Plays;

// The moment of a swap. The clip slows for it, the longer the farther the swap was from the middle of its window.
public sealed partial class NetworkHandPlayVisual
{
    public bool m_EnableSwapSlowMotion { get; init; } = true;
    public bool m_LogSwapSlowMotion { get; init; } = true;

    // The slow motion of a swap that lies in none of the play's swap points.
    public float m_SwapSlowMotionSpeed { get; init; } = 0.35f;
    public float m_SwapSlowMotionMinSec { get; init; }
    public float m_SwapSlowMotionMaxSec { get; init; } = 0.07f;
    public float m_SwapSlowMotionGamma { get; init; } = 1;

    private static (float Min, float Max) VisibleRange(BlankPlayData.SwapPoint point)
    {
        var (a, b) = (Scalar.Clamp01(point.visibleRangeMin), Scalar.Clamp01(point.visibleRangeMax));
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>
    /// For a window of 0.2 to 0.6 and a selected point of 0.5, offCenter is |1.0 - 0.8| / 0.4 =
    /// 0.5; with gamma 1 and limits of 0 and 0.07 this gives 0.035 seconds.
    /// </summary>
    private static float SlowSeconds(BlankPlayData.SwapPoint point, float selected)
    {
        var shortest = MathF.Max(0, point.slowMotionMinSec);
        var (min, max) = VisibleRange(point);
        // A negative point or an empty window has no usable distance from the middle, and the
        // latter would divide by zero.
        if (selected < 0 || max - min <= float.Epsilon)
            return shortest;

        var offCenter = Scalar.Clamp01(MathF.Abs(2 * selected - min - max) / (max - min));
        return Scalar.Lerp(
            shortest, MathF.Max(shortest, point.slowMotionMaxSec), MathF.Pow(offCenter, MathF.Max(0.01f, point.slowMotionGamma)));
    }

    private void CheckBallSwap(Playback play)
    {
        var entry = play.Entry;
        // Both flags are blanked so that a change in them alone does not count as another swap.
        var signature = entry.BallSwap with { IsActive = false, IsRealTransfer = false };
        var moment = entry.SwapNormalizedTime > 0 ? entry.SwapNormalizedTime : entry.SelectedPoint;
        if (entry.TransferStatus.IsLike(TransferTypes.None) || signature == play.LastSwap || play.Progress < MathF.Min(moment, 1))
            return;

        play.LastSwap = signature;
        if (m_EnableSwapSlowMotion)
            SlowDown(play, entry.SelectedPoint);
        if (entry.BallSwap.IsRealTransfer && OnBallSwapTriggered is { } listeners)
            Log.Guard(entry, listeners, this);
    }

    private void SlowDown(Playback play, float selected)
    {
        // The lookup takes the clamped point, but SlowSeconds the raw one, as it must still see a
        // negative value.
        var point = SwapPointAt(play.Data, Scalar.Clamp01(selected));
        var seconds = SlowSeconds(point, selected);
        var speed = Math.Clamp(point.slowMotionSpeed, 0.01f, 1);
        if (seconds <= float.Epsilon || speed >= 0.999f)
            return;

        if (m_LogSwapSlowMotion)
            Log.Message($"[Fistello][SwapSlow] selected={selected:0.000} duration={seconds:0.000}s speed={speed:0.00}");

        // The former routine must end first, or it would reset the speed to 1 in the midst of the
        // new slow motion.
        play.SlowMotion?.Stop();
        play.SlowMotion = StartRoutine(Slowed(speed, seconds));
    }

    /// <summary>
    /// Bounds are inclusive and the first match wins where windows overlap.
    /// </summary>
    private BlankPlayData.SwapPoint SwapPointAt(BlankPlayData data, float place) =>
        data.swapPoints.Find(point => point is not null && VisibleRange(point) is var (min, max) && place >= min && place <= max)
        ?? new()
        {
            visibleRangeMin = data.visibleRangeMin,
            visibleRangeMax = data.visibleRangeMax,
            slowMotionSpeed = m_SwapSlowMotionSpeed,
            slowMotionMinSec = m_SwapSlowMotionMinSec,
            slowMotionMaxSec = m_SwapSlowMotionMaxSec,
            slowMotionGamma = m_SwapSlowMotionGamma,
        };

    private IEnumerable<Pause> Slowed(float speed, float seconds)
    {
        _graph?.Speed = speed;
        yield return Pause.Seconds(seconds);
        // The field is read anew after the pause, so a mixer that SetAnimator put in meanwhile,
        // with the slowed speed copied, is also restored.
        _graph?.Speed = 1;
    }
}
