namespace Gamehub.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>The eased progress for a time from 0 to 1; the back curves overshoot.</summary>
    public static float At(this Ease ease, float time)
    {
        var t = Scalar.Clamp01(time);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        // The members come in threes (in, out, in-out) of one curve.
        var (curve, direction) = Math.DivRem((int)ease - 1, 3);
        return direction switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(int curve, float t) => curve switch
    {
        0 => 1 - MathF.Cos(t * MathF.PI / 2),
        1 => t * t,
        2 => t * t * t,
        _ => t * t * (2.70158f * t - 1.70158f),
    };
}
