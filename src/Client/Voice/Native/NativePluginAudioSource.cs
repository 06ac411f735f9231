/*
 * Pulls microphone frames from the shared session on a thread of its own and raises each as mono
 * floats at the default rate. Start takes a hold on the session, then on the microphone, and only
 * then makes the thread; Stop ends the thread before it gives both back.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Native;

/// <summary>The microphone as the source of an audio track. Its frames are raised on the capture thread.</summary>
public sealed class NativePluginAudioSource(int channels) : VoiceSource(channels)
{
    private const double FullScale = 32768;

    private VoiceThread? _pollThread;
    private int _nativeSampleRate;
    private int _frameMs;
    private bool _acquired;

    public override event Action<float[], int, int>? AudioRead;

    /// <summary>False for a source that could not get a microphone, and so stays silent.</summary>
    public bool IsCapturing => _pollThread is not null;

    public override void Start()
    {
        base.Start();
        _acquired = NativeAudioSession.Acquire();
        // When only the microphone fails, the session hold stays, and _acquired lets Stop return
        // it.
        if (!_acquired || !NativeAudioSession.AcquireMicrophone())
        {
            Log.Error("[VoiceRoom] Native capture could not start");
            return;
        }

        // Both are set before the thread is made, since its constructor already starts Poll, which
        // reads them.
        _frameMs = NativeAudioSession.FrameMilliseconds;
        _nativeSampleRate = NativeAudioSession.SampleRate;
        _pollThread = new VoiceThread("VoiceRoomNativeCapture", Poll);
    }

    public override void Stop()
    {
        base.Stop();
        if (_pollThread is not null)
        {
            _pollThread.Stop();
            NativeAudioSession.ReleaseMicrophone();
        }

        if (_acquired)
            NativeAudioSession.Release();

        _pollThread = null;
        _acquired = false;
    }

    private void Poll()
    {
        if (NativeAudioSession.DequeueCapture() is not { Length: > 0 } captured)
        {
            Thread.Sleep(1);
            return;
        }

        var frame = new float[_frameMs * DefaultSampleRate / 1000];
        // At equal rates the frame is cut or padded with zeros to the exact length, leaving
        // Stretch equal lengths in and out.
        if (_nativeSampleRate == DefaultSampleRate)
            Array.Resize(ref captured, frame.Length);

        var samples = _nativeSampleRate < 1 ? [] : Resampler.Stretch(captured, frame.Length);
        // Brings 16-bit samples into -1 to 1: -32768 gives -1 and 16384 gives 0.5.
        for (var i = 0; i < samples.Length; i++)
            frame[i] = (float)(samples[i] / FullScale);

        AudioRead?.Invoke(frame, 1, DefaultSampleRate);
    }
}
