namespace Gamehub.Engine.Animation;

/// <summary>A weight that rises from 0 to 1, holds and falls again, each for so many seconds.</summary>
public readonly record struct Envelope(float BlendInDuration, float HoldDuration, float BlendOutDuration)
{
    public float Total => BlendInDuration + HoldDuration + BlendOutDuration;

    /// <summary>A negative duration counts as 0.</summary>
    public static Envelope Of(double blendIn, double hold, double blendOut) =>
        new((float)Math.Max(0, blendIn), (float)Math.Max(0, hold), (float)Math.Max(0, blendOut));

    public float At(float seconds) =>
        seconds >= Total ? 0
        : seconds < BlendInDuration ? seconds / BlendInDuration
        : seconds <= BlendInDuration + HoldDuration ? 1
        : (Total - seconds) / BlendOutDuration;
}
