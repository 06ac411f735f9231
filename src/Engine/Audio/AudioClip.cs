namespace Gamehub.Engine.Audio;

/// <summary>A mono sound at the mixer's sample rate, made when it is first needed.</summary>
public sealed class AudioClip(Func<float[]> make) : Asset
{
    public float[] Samples => field ??= make();

    public float Seconds => (float)Samples.Length / AudioMixer.SampleRate;
}
