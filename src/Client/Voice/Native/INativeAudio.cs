namespace Gamehub.Client.Voice.Native;

/// <summary>Voice sound in and out, in frames of 16-bit mono samples. The settings count from the next start.</summary>
public interface INativeAudio
{
    bool IsNoiseSuppressionEnabled { set; }
    bool IsAutomaticGainControlEnabled { set; }
    bool IsAcousticEchoCancelerEnabled { set; }

    /// <summary>How much sound is gathered before playing begins.</summary>
    int JitterMs { set; }

    /// <summary>The rate of every frame, whatever <see cref="Start"/> was asked for.</summary>
    int SampleRate { get; }

    /// <summary>Starts playback. The microphone stays closed.</summary>
    /// <param name="sampleRate">A wish; 0 for none.</param>
    void Start(int sampleRate, int frameMs);

    /// <summary>False when there is no microphone to open.</summary>
    bool OpenMicrophone();

    void CloseMicrophone();

    /// <summary>The oldest captured frame; null when there is none.</summary>
    short[]? DequeueCapture();

    void EnqueuePlayback(short[] frame);

    void Stop();
}
