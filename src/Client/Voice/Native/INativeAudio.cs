namespace Gamehub.Client.Voice.Native;

/// <summary>Voice sound in and out, in frames of 16-bit mono samples. The settings count from the next start.</summary>
public interface INativeAudio
{
    bool IsNoiseSuppressionEnabled { set; }
    bool IsAutomaticGainControlEnabled { set; }
    bool IsAcousticEchoCancelerEnabled { set; }

    /// <summary>The rate of every frame, whatever <see cref="Start"/> was asked for.</summary>
    int SampleRate { get; }

    /// <summary>Starts playback. The microphone stays closed.</summary>
    /// <param name="sampleRate">A wish; 0 for none.</param>
    /// <param name="playback">
    /// Fills a buffer with the next mono samples to play. The device calls it on its own thread whenever it needs more, so that
    /// its clock, and nobody else's, sets the pace.
    /// </param>
    void Start(int sampleRate, int frameMs, Action<Span<short>> playback);

    /// <summary>False when there is no microphone to open.</summary>
    bool OpenMicrophone();

    void CloseMicrophone();

    /// <summary>The oldest captured frame; null when there is none.</summary>
    short[]? DequeueCapture();

    /// <summary>Plays a frame beside what the device asks for, such as a microphone looped straight back.</summary>
    void EnqueuePlayback(short[] frame);

    void Stop();
}
