namespace Gamehub.Engine.Animation;

/// <summary>
/// A movement of some bones. Its function poses them at a time in seconds, and is recorded when a scene first plays it.
/// </summary>
public sealed class AnimationClip(float length, AvatarMask bones, Action<float, BodyPose> poseAt) : Motion
{
    private const float FramesPerSecond = 30;

    private static readonly List<AnimationClip> s_recorded = [];

    private BodyPose[]? _frames;

    static AnimationClip() => SceneManager.Replaced += () =>
    {
        s_recorded.ForEach(clip => clip._frames = null);
        s_recorded.Clear();
    };

    /// <summary>In seconds; 0 for a pose that stands still.</summary>
    public float Length => length;

    public AvatarMask Bones => bones;

    /// <summary>Whether the clip starts over at its end, in place of holding its last pose.</summary>
    public bool IsLooping { get; init; }

    public void Sample(float seconds, BodyPose pose)
    {
        _frames ??= Record();
        var place = length > 0 ? Scalar.Clamp01((IsLooping ? seconds % length : seconds) / length) * (_frames.Length - 1) : 0;
        pose.BlendTowards(_frames[(int)place], 1, bones);
        pose.BlendTowards(_frames[(int)MathF.Ceiling(place)], place % 1, bones);
    }

    internal override AvatarMask Sample(Animator animator, float seconds, BodyPose pose)
    {
        var clip = animator.Controller!.Resolve(this);
        clip.Sample(seconds, pose);
        return clip.Bones;
    }

    internal override float LengthIn(Animator animator) => animator.Controller!.Resolve(this).Length;

    private BodyPose[] Record()
    {
        var frames = new BodyPose[(int)MathF.Ceiling(length * FramesPerSecond) + 1];
        for (var i = 0; i < frames.Length; i++)
            poseAt(length * i / Math.Max(1, frames.Length - 1), frames[i] = new BodyPose());

        s_recorded.Add(this);
        return frames;
    }
}
