namespace Gamehub.Engine.Animation.Rigging;

public readonly record struct WeightedSource(Transform Source, float Weight);

/// <summary>Turns a bone's z axis towards its sources, as far as a joint would let it.</summary>
public sealed class MultiAimConstraint(Transform bone) : Component
{
    public List<WeightedSource> Sources { get; init; } = [];

    /// <summary>The share of the turn that this bone takes, so that several bones can divide one between them.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The most yaw and pitch to either side of the parent bone's forward, in degrees.</summary>
    public Vector2 Limits { get; init; } = new(180, 90);

    internal void Apply(float rigWeight)
    {
        var direction = Vector3.Zero;
        var pull = 0f;
        foreach (var (source, weight) in Sources)
        {
            if (source.IsAlive)
            {
                direction += (source.Position - bone.Position).Normalized * weight;
                pull += weight;
            }
        }

        if (direction.Normalized == Vector3.Zero)
            return;

        var local = Quaternion.Conjugate(bone.Parent?.Rotation ?? Quaternion.Identity) * direction;
        var angles = new Vector2(MathF.Atan2(local.X, local.Z), MathF.Atan2(-local.Y, float.Hypot(local.X, local.Z)));
        var held = Vector2.Clamp(angles * Scalar.RadiansToDegrees, -Limits, Limits);
        bone.LocalRotation = Quaternion.Slerp(
            bone.LocalRotation, Quaternion.Euler(held.Y, held.X, 0), rigWeight * Weight * MathF.Min(1, pull));
    }
}
