namespace Gamehub.Engine.Audio;

/// <summary>
/// A mono sound at the mixer's sample rate, made when it is first needed, and let go when the scenes that played it made way
/// for another; a sounding that outlasts them keeps its own hold on the samples.
/// </summary>
public sealed class AudioClip(Func<float[]> make) : Asset
{
    private static readonly List<AudioClip> s_made = [];

    private float[]? _samples;

    static AudioClip() => SceneManager.Replaced += () =>
    {
        lock (s_made)
        {
            s_made.ForEach(clip => clip._samples = null);
            s_made.Clear();
        }
    };

    public float[] Samples
    {
        get
        {
            if (_samples is { } samples)
                return samples;

            samples = make();
            lock (s_made)
            {
                _samples = samples;
                s_made.Add(this);
            }

            return samples;
        }
    }

    public float Seconds => (float)Samples.Length / AudioMixer.SampleRate;
}
