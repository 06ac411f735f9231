/*
 * Turns linear progress into eased progress without keeping any state. At clamps the time and
 * picks a family by ranges of the enum: flashes, elastic swings, or curves that Mirrored derives
 * from their in form. Both the ranges and the arithmetic in Mirrored rest on the order of Ease's
 * members, so reordering them changes the curves.
 */
namespace Gamehub.Engine.Tweening;

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    /// <summary>The eased progress for a time from 0 to 1; the back and elastic curves overshoot.</summary>
    /// <param name="strength">The overshoot (back), the amplitude (elastic) or the number of flashes; 0 for the usual.</param>
    /// <param name="period">
    /// The period (elastic) or the share of a flash's height that is left at the end; 0 for the usual.
    /// </param>
    public static float At(this Ease ease, float time, float strength = 0, float period = 0)
    {
        var t = Scalar.Clamp01(time);
        // Flashes are matched before the end points because they need not end on 1: six flashes
        // end on 0. The later curves get exact ends, which InExpo alone would miss, giving 2^-10
        // at 0.
        return ease switch
        {
            Ease.INTERNAL_Zero => 0,
            >= Ease.Flash and <= Ease.InOutFlash => Flash(ease, t, strength, period),
            < Ease.InSine or > Ease.InOutBounce => t,
            _ when t is 0 or 1 => t,
            >= Ease.InElastic and <= Ease.InOutElastic => Elastic(ease, t, strength, period),
            _ => Mirrored(ease, t, strength > 0 ? strength : DefaultOvershoot),
        };
    }

    // The members come in threes (in, out, in-out) of one curve.
    private static float Mirrored(Ease ease, float t, float overshoot)
    {
        // OutQuad lies 4 after InSine, so direction is 1 and curve InQuad; at 0.25 it gives 1 -
        // 0.75² = 0.4375.
        var direction = (ease - Ease.InSine) % 3;
        var curve = ease - direction;
        return direction switch
        {
            0 => In(curve, t, overshoot),
            1 => 1 - In(curve, 1 - t, overshoot),
            _ when t < 0.5f => In(curve, 2 * t, 1.525f * overshoot) / 2,
            _ => 1 - In(curve, 2 - 2 * t, 1.525f * overshoot) / 2,
        };
    }

    private static float In(Ease curve, float t, float overshoot) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Picks one of four parabolas. As 7.5625 is 2.75², neighbours meet at 1: for t * 2.75 = 2,
        // both 0.5² + 0.75 and 0.25² + 0.9375 give it.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 7.5625f * MathF.Pow(t - middle / 2.75f, 2) + floor;
    }

    private static float Elastic(Ease ease, float t, float strength, float period)
    {
        // Below 1, the arcsine's argument would exceed 1 and yield NaN.
        var amplitude = MathF.Max(strength, 1);
        var length = period > 0 ? period : DefaultPeriod;
        // Makes Swing(0) equal -1, so that OutElastic leaves from 0 and the in-out halves meet at
        // 0.5.
        var shift = length / MathF.Tau * MathF.Asin(1 / amplitude);
        return ease switch
        {
            Ease.InElastic => -Swing(t - 1),
            Ease.OutElastic => 1 + Swing(t),
            _ => t < 0.5f ? -Swing(2 * t - 1) / 2 : 1 + Swing(2 * t - 1) / 2,
        };

        float Swing(float x) => amplitude * MathF.Pow(2, -10 * MathF.Abs(x)) * MathF.Sin((x - shift) * MathF.Tau / length);
    }

    private static float Flash(Ease ease, float t, float count, float damping)
    {
        var phase = MathF.Max(1, MathF.Round(count > 0 ? count : 6)) * t;
        // A triangle wave, 0 at even phases and 1 at odd ones, so an odd count ends at a peak.
        var wave = 1 - MathF.Abs(phase % 2 - 1);
        var height = Scalar.Lerp(1, damping > 0 ? MathF.Min(damping, 1) : 1, t) * wave;
        return ease switch
        {
            Ease.Flash => height,
            Ease.InOutFlash when t >= 0.5f => height * (t - 0.5f) + 0.5f,
            _ => height * t,
        };
    }
}
