namespace Gamehub.Engine.Animation;

/// <param name="InSlope">The slope with which the curve arrives at the key.</param>
/// <param name="OutSlope">The slope with which it leaves.</param>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keys in the order of time. Before the first and after the last it stays level.</summary>
public sealed class AnimationCurve(params Keyframe[] keys)
{
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>
    /// A curve that flows through points and never overshoots them: it is level at its ends and wherever it turns.
    /// </summary>
    public static AnimationCurve Through(IReadOnlyList<(float Time, float Value)> points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (SlopeAfter(points, i - 1), SlopeAfter(points, i));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new Keyframe(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 0 : keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope);
    }

    private static float SlopeAfter(IReadOnlyList<(float Time, float Value)> points, int i) =>
        i < 0 || i + 1 == points.Count ? 0 : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
}
