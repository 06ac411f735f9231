namespace Gamehub.Engine.Audio;

/// <summary>
/// Adds up everything that sounds. The game plays into it from the frame loop, and an output device draws from it on a thread of
/// its own. Nothing waits for the device, so the game runs the same without one.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 48000;
    public const int OutputChannels = 2;

    private const int MostPlaybacks = 32;

    private static readonly Lock s_gate = new();
    private static readonly List<Playback> s_playing = [];
    private static readonly List<IAudioStream> s_streams = [];
    private static readonly float[] s_volumes = [1, 1, 1];

    // When a device last drew from the mixer, on the game's clock.
    private static double s_mixedAt = double.NegativeInfinity;

    static AudioMixer()
    {
        GameLoop.Stopped += () =>
        {
            lock (s_gate)
                s_playing.Clear();

            Array.Fill(s_volumes, 1);
            MasterVolume = 1;
            Played = null;
            s_mixedAt = double.NegativeInfinity;
        };
        SceneManager.Replaced += LetGoOfEnded;
    }

    /// <summary>Raised for every sound that starts, whatever the volumes.</summary>
    public static event Action<Playback>? Played;

    /// <summary>From 0 to 1, over all channels.</summary>
    public static float MasterVolume { get; set => field = Bounded(value); } = 1;

    public static float GetVolume(AudioChannel channel) => s_volumes[(int)channel];

    public static void SetVolume(AudioChannel channel, float volume) => s_volumes[(int)channel] = Bounded(volume);

    /// <summary>What a channel's samples are multiplied by on their way out.</summary>
    public static float GainOf(AudioChannel channel) => MasterVolume * GetVolume(channel);

    public static Playback Play(AudioClip clip, AudioChannel channel = AudioChannel.Effects) => Play(new Playback(clip, channel));

    /// <summary>Starts a sound. When too many are sounding, the oldest gives way, and a looping one last.</summary>
    public static Playback Play(Playback playback)
    {
        lock (s_gate)
        {
            if (s_playing.Count == MostPlaybacks)
                s_playing.RemoveAt(Math.Max(0, s_playing.FindIndex(static other => other.IsStopped || !other.Loops)));

            playback.StartedAt = Clock.UnscaledTime;
            s_playing.Add(playback);
        }

        Played?.Invoke(playback);
        return playback;
    }

    /// <summary>Mixes a stream in until it is detached.</summary>
    public static void Attach(IAudioStream stream)
    {
        lock (s_gate)
            s_streams.Add(stream);
    }

    public static void Detach(IAudioStream stream)
    {
        lock (s_gate)
            s_streams.Remove(stream);
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Any one thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (s_gate)
        {
            s_mixedAt = Clock.UnscaledTime;
            for (var i = s_playing.Count - 1; i >= 0; i--)
            {
                if (!s_playing[i].MixInto(stereo, GainOf(s_playing[i].Channel)))
                    s_playing.RemoveAt(i);
            }

            foreach (var stream in s_streams)
                stream.MixInto(stereo, GainOf(stream.Channel));

            foreach (ref var sample in stereo)
                sample = Math.Clamp(sample, -1, 1);

            foreach (var stream in s_streams)
                stream.OnMixed(stereo);
        }
    }

    /// <summary>
    /// Where no device draws the sounds out, one that has had its time, or was stopped, would stay with its clip's samples
    /// until 32 newer ones pushed it out: a table that was left would be kept sounding, silently, at home.
    /// </summary>
    private static void LetGoOfEnded()
    {
        var now = Clock.UnscaledTime;
        lock (s_gate)
        {
            if (now - s_mixedAt < 1)
                return;

            s_playing.RemoveAll(playback => playback.IsStopped || !playback.Loops && now - playback.StartedAt > playback.Seconds);
        }
    }

    private static float Bounded(float volume) => float.IsNaN(volume) ? 0 : Scalar.Clamp01(volume);
}
