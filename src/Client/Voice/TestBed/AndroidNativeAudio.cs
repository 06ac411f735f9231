using Gamehub.Client.Voice.Native;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.TestBed;

/// <summary>Plays the microphone straight to the speakers, through a plug-in of its own beside the session's.</summary>
public sealed class AndroidNativeAudio : Component
{
    private const int MostFramesPerPoll = 8;

    private INativeAudio? nativeAudio;
    private float pollInterval;
    private double nextPollTime;

    public int sampleRate { get; init; }
    public int frameMs { get; init; } = 20;
    public int actualSampleRate { get; private set; }

    /// <summary>False without a microphone, and without the permission to use it.</summary>
    public bool IsCapturing { get; private set; }

    /// <summary>The loudness of the last frame passed on, from 0 to 1.</summary>
    public float Level { get; private set; }

    /// <summary>Raised with each frame that is passed on.</summary>
    public event Action<short[]>? Looped;

    protected override void OnStart()
    {
        nativeAudio = NativeAudioSession.CreatePlugin();
        nativeAudio.Start(sampleRate, frameMs, static into => into.Clear());
        IsCapturing = Permissions.IsGranted(Permission.Microphone) && nativeAudio.OpenMicrophone();
        actualSampleRate = nativeAudio.SampleRate;
        pollInterval = frameMs / 1000f;
        nextPollTime = Clock.UnscaledTime + pollInterval;
    }

    protected override void OnUpdate()
    {
        if (nativeAudio is null || Clock.UnscaledTime < nextPollTime)
            return;

        nextPollTime = Clock.UnscaledTime + pollInterval;
        for (var i = 0; i < MostFramesPerPoll && nativeAudio.DequeueCapture() is { Length: > 0 } frame; i++)
        {
            nativeAudio.EnqueuePlayback(frame);
            Level = Loudness.Of(Array.ConvertAll(frame, sample => (float)sample / short.MaxValue));
            Looped?.Invoke(frame);
        }
    }

    protected override void OnDestroy()
    {
        nativeAudio?.Stop();
        nativeAudio = null;
    }
}
