namespace Gamehub.Engine.Animation.Rigging;

/// <summary>Weighs all the constraints on and below its object.</summary>
public sealed class Rig : Component
{
    public float Weight { get; set => field = Scalar.Clamp01(value); } = 1;
}
