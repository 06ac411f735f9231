/*
 * Samples the last clip whose point the parameter has reached, then blends the next clip over it
 * by the value's place between the two points.
 */
namespace Gamehub.Engine.Animation;

/// <summary>Clips along a parameter, in rising order; the two on either side of its value are mixed.</summary>
public sealed class BlendTree(string parameter, params (float Value, AnimationClip Clip)[] points) : Motion
{
    /// <summary>
    /// Scratch pose for the upper clip; only bones in the mask its Sample returns are mixed in.
    /// </summary>
    private readonly BodyPose _other = new();

    internal override AvatarMask Sample(Animator animator, float seconds, BodyPose pose)
    {
        var value = animator.GetFloat(parameter);
        var index = 0;
        while (index + 1 < points.Length && points[index + 1].Value <= value)
            index++;

        var bones = points[index].Clip.Sample(animator, seconds, pose);
        // Up to the first point, or from the last one on, a single clip plays unmixed.
        if (index + 1 < points.Length && value > points[index].Value)
        {
            var share = Scalar.InverseLerp(points[index].Value, points[index + 1].Value, value);
            pose.BlendTowards(_other, share, points[index + 1].Clip.Sample(animator, seconds, _other));
        }

        return bones;
    }

    internal override float LengthIn(Animator animator) => points[0].Clip.LengthIn(animator);
}
