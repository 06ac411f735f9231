namespace Gamehub.Engine.Audio;

/// <summary>Sound that is made while it plays. The mixer calls it on the output device's thread.</summary>
public interface IAudioStream
{
    AudioChannel Channel { get; }

    /// <summary>Adds its next stretch to interleaved stereo samples.</summary>
    void MixInto(Span<float> stereo, float gain);

    /// <summary>Hears the finished mix that the stretch went into, as an echo canceller needs to.</summary>
    void OnMixed(ReadOnlySpan<float> stereo);
}
