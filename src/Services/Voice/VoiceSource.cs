namespace Gamehub.Services.Voice;

/// <summary>Where an audio track's sound comes from. A subclass raises <see cref="AudioRead"/> with frames of 20 ms.</summary>
public abstract class VoiceSource(int channels) : IDisposable
{
    public const int DefaultSampleRate = Opus.SampleRate;

    /// <summary>Samples from -1 to 1, the channel count and the sample rate; raised on any one thread.</summary>
    public abstract event Action<float[], int, int>? AudioRead;

    internal event Action<float[]>? Captured;

    public int Channels => channels;

    public virtual void Start() => AudioRead += Consume;

    public virtual void Stop() => AudioRead -= Consume;

    public void Dispose()
    {
        Stop();
        Captured = null;
        GC.SuppressFinalize(this);
    }

    private void Consume(float[] samples, int channelCount, int sampleRate)
    {
        if ((samples.Length, channelCount, sampleRate) == (Opus.FrameSamples, 1, Opus.SampleRate))
            Captured?.Invoke(samples);
    }
}
