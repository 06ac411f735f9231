namespace Gamehub.Client.Fistello.Nodes.Rigging;


/// <summary>A weight that rises from 0 to 1, holds and falls again, each for so many seconds.</summary>
public readonly record struct Envelope(float BlendInDuration, float HoldDuration, float BlendOutDuration)
{
    public float Total => BlendInDuration + HoldDuration + BlendOutDuration;

    /// <summary>A negative duration counts as 0.</summary>
    public static Envelope Read(Getter<double> blendIn, Getter<double> hold, Getter<double> blendOut, Args args) =>
        new(MathF.Max(0, blendIn.GetFloat(args)), MathF.Max(0, hold.GetFloat(args)), MathF.Max(0, blendOut.GetFloat(args)));

    public float At(float seconds) =>
        seconds >= Total ? 0
        : seconds < BlendInDuration ? seconds / BlendInDuration
        : seconds <= BlendInDuration + HoldDuration ? 1
        : (Total - seconds) / BlendOutDuration;
}
