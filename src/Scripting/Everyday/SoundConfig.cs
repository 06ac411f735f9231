namespace Gamehub.Scripting.Everyday;

/// <summary>How a node or a component plays a clip.</summary>
public sealed class SoundConfig
{
    public float Volume { get; init; } = 1;

    /// <summary>Each play draws its pitch between these, so that a sound that repeats does not tire the ear.</summary>
    public (float Min, float Max) Pitch { get; init; } = (1, 1);

    /// <summary>Seconds in which the sound swells from silence.</summary>
    public float TransitionIn { get; init; }

    /// <summary>Whether the sound slows down with the game's time scale.</summary>
    public bool FollowsTimeScale { get; init; }

    /// <summary>From 0, heard in the middle, to 1, heard wholly from the side on which the target stands.</summary>
    public float SpatialBlend { get; init; }

    public Getter<GameObject?> Target { get; init; } = Objects.None;

    /// <summary>Plays a clip, or nothing when there is none. The task ends when the sound has.</summary>
    public Task Play(AudioClip? clip, AudioChannel channel, Args args)
    {
        if (clip is null)
            return Task.CompletedTask;

        var playback = AudioMixer.Play(new Playback(clip, channel)
        {
            Volume = Volume,
            Pitch = Scalar.Lerp(Pitch.Min, Pitch.Max, Random.Shared.NextSingle()) * (FollowsTimeScale ? Clock.TimeScale : 1),
            FadeInSeconds = TransitionIn,
            Pan = SpatialBlend * SideOf(Target.Get(args)),
        });
        return Wait.RealSeconds(playback.Seconds, args.Owner);
    }

    private static float SideOf(GameObject? target) =>
        target is not null && (AudioListener.Current?.Transform ?? Camera.Main?.Transform) is { } ear
            ? Vector3.Dot((target.Transform.Position - ear.Position).Normalized, ear.Right)
            : 0;
}
