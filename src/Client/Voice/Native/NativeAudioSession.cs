using System.Diagnostics;

namespace Gamehub.Client.Voice.Native;

/// <summary>
/// The one voice sound session of the process. It runs while anybody holds it, and mixes the remote streams into one frame every
/// 20 ms on a thread of its own.
/// </summary>
public static class NativeAudioSession
{
    private const int FrameMs = 20;
    private const int JitterMs = 80;
    private const int MaxQueuedFramesPerTrack = 8;
    private const double RestartGapSeconds = 0.3;
    private const int MostLatenessMs = 60;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<long, Queue<short[]>> PlaybackTracks = [];
    private static readonly Stopwatch s_realTime = Stopwatch.StartNew();
    private static INativeAudio? _native;
    private static int _refs;
    private static int _microphoneRefs;
    private static int _sampleRate;
    private static double _stoppedAt = -999;
    private static VoiceThread? _mixerThread;

    static NativeAudioSession() => GameLoop.Stopped += () =>
    {
        _refs = 0;
        Release();
        (CreatePlugin, _stoppedAt) = (static () => new NativeAudio(), -999);
    };

    public static Func<INativeAudio> CreatePlugin { get; set; } = static () => new NativeAudio();

    public static int FrameMilliseconds => FrameMs;

    /// <summary>0 while the session is stopped.</summary>
    public static int SampleRate
    {
        get
        {
            lock (Gate)
                return _sampleRate;
        }
    }

    /// <summary>The seconds for which a start would now hold up its caller, to let the devices settle after a stop.</summary>
    public static float RemainingRestartDelay()
    {
        lock (Gate)
            return _native is null ? (float)Math.Max(0, _stoppedAt + RestartGapSeconds - s_realTime.Elapsed.TotalSeconds) : 0;
    }

    /// <summary>Takes a hold on the session, starting it if need be. When that fails, no hold is taken.</summary>
    public static bool Acquire()
    {
        lock (Gate)
        {
            try
            {
                if (_native is null)
                    StartSession();

                _refs++;
                return true;
            }
            catch (Exception error)
            {
                Log.Error($"[VoiceRoom] NativeAudio start failed: {error}");
                return false;
            }
        }
    }

    public static void Release()
    {
        lock (Gate)
        {
            _refs = Math.Max(0, _refs - 1);
            if (_refs > 0 || _native is null)
                return;
        }

        // The mixer needs the lock to finish its frame.
        _mixerThread?.Stop();
        lock (Gate)
            StopSession();
    }

    /// <summary>For a holder of the session: opens the microphone, which listening alone never does.</summary>
    public static bool AcquireMicrophone()
    {
        lock (Gate)
        {
            var isOpen = _microphoneRefs > 0 || _native?.OpenMicrophone() == true;
            _microphoneRefs += isOpen ? 1 : 0;
            return isOpen;
        }
    }

    public static void ReleaseMicrophone()
    {
        lock (Gate)
        {
            if (_microphoneRefs > 0 && --_microphoneRefs == 0)
                _native?.CloseMicrophone();
        }
    }

    public static void RegisterPlayback(long key)
    {
        lock (Gate)
            PlaybackTracks.TryAdd(key, []);
    }

    public static void UnregisterPlayback(long key)
    {
        lock (Gate)
            PlaybackTracks.Remove(key);
    }

    public static void PushPlayback(long key, short[]? frame)
    {
        lock (Gate)
        {
            if (frame is not { Length: > 0 } || _native is null)
                return;

            RegisterPlayback(key);
            PlaybackTracks[key].Enqueue(frame);
            if (PlaybackTracks[key].Count > MaxQueuedFramesPerTrack)
                PlaybackTracks[key].Dequeue();
        }
    }

    public static short[]? DequeueCapture()
    {
        short[]? frame = null;
        lock (Gate)
            VoiceThread.Attempt(() => frame = _native?.DequeueCapture());

        return frame;
    }

    private static void StartSession()
    {
        Thread.Sleep((int)(RemainingRestartDelay() * 1000));
        var native = CreatePlugin();
        VoiceThread.Attempt(() => native.IsNoiseSuppressionEnabled = true);
        VoiceThread.Attempt(() => native.IsAutomaticGainControlEnabled = true);
        VoiceThread.Attempt(() => native.IsAcousticEchoCancelerEnabled = true);
        VoiceThread.Attempt(() => native.JitterMs = JitterMs);
        native.Start(0, FrameMs);
        (_sampleRate, _native) = (native.SampleRate, native);
        PlaybackTracks.Clear();

        var (watch, next) = (Stopwatch.StartNew(), 0L);
        _mixerThread = new VoiceThread("VoiceRoomNativeMix", () =>
        {
            VoiceThread.Attempt(MixOnce);

            // The schedule is kept by the watch, so that sleeping too long does not add up.
            next += FrameMs;
            var wait = next - watch.ElapsedMilliseconds;
            if (wait > 0)
                Thread.Sleep((int)wait);
            else if (wait < -MostLatenessMs)
                next = watch.ElapsedMilliseconds;
        });
        Log.Message($"[VoiceRoom] NativeAudio session started sampleRate={_sampleRate}");
    }

    private static void StopSession()
    {
        PlaybackTracks.Clear();
        try
        {
            _native?.Stop();
        }
        catch (Exception error)
        {
            Log.Warning($"[VoiceRoom] NativeAudio stop failed: {error}");
        }

        (_native, _mixerThread, _sampleRate, _microphoneRefs, _stoppedAt) = (null, null, 0, 0, s_realTime.Elapsed.TotalSeconds);
        Log.Message("[VoiceRoom] NativeAudio session stopped");
    }

    private static void MixOnce()
    {
        INativeAudio native;
        short[] mix;
        lock (Gate)
        {
            if (_native is null || PlaybackTracks.Count == 0)
                return;

            (native, mix) = (_native, new short[Math.Max(1, _sampleRate * FrameMs / 1000)]);
            foreach (var queue in PlaybackTracks.Values)
            {
                var frame = queue.TryDequeue(out var oldest) ? oldest : [];
                for (var i = 0; i < Math.Min(mix.Length, frame.Length); i++)
                    mix[i] = short.CreateSaturating(mix[i] + frame[i]);
            }
        }

        native.EnqueuePlayback(mix);
    }
}
