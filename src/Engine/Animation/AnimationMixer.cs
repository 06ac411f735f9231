namespace Gamehub.Engine.Animation;

/// <summary>Lays one clip over whatever an animator's controller plays, until it is disposed of.</summary>
public sealed class AnimationMixer : IDisposable
{
    private readonly Animator _animator;

    public AnimationMixer(string name, Animator animator)
    {
        (Name, _animator) = (name, animator);
        animator.Mixers.Add(this);
    }

    public string Name { get; }
    public AvatarMask Mask { get; init; } = AvatarMask.All;
    public AnimationClip? Clip { get; set; }

    /// <summary>The clip's share of the pose, from 0 to 1.</summary>
    public float Weight { get; set; }

    /// <summary>The place in the clip in seconds. It runs on in game time, times <see cref="Speed"/>.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public void Dispose() => _animator.Mixers.Remove(this);

    internal void MixInto(BodyPose pose, BodyPose scratch)
    {
        if (Clip is null)
            return;

        Clip.Sample(Time, scratch);
        pose.BlendTowards(scratch, Weight, Mask & Clip.Bones);
        RunOn();
    }

    /// <summary>Moves on in the clip without posing anything.</summary>
    internal void RunOn()
    {
        if (Clip is not null)
            Time += Speed * Clock.DeltaTime;
    }
}
