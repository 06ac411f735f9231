namespace Gamehub.Engine.Audio;

/// <summary>A sound that belongs to an object: it can be started again and stopped, and falls silent with the object.</summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;
    private double _endsAt;

    public AudioClip? Clip { get; set; }
    public AudioChannel Channel { get; set; } = AudioChannel.Effects;
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => _playback is { IsStopped: false } && (_playback.Loops || Clock.UnscaledTime < _endsAt);

    /// <summary>Plays the clip from its start, in place of what the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _playback = AudioMixer.Play(new Playback(Clip, Channel) { Volume = Volume, Loops = Loops });
        _endsAt = Clock.UnscaledTime + _playback.Seconds;
    }

    public void Stop() => _playback?.Stop();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
