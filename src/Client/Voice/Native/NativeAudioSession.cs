using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gamehub.Client.Voice.Native;

/// <summary>
/// The one voice sound session of the process. It runs while anybody holds it. Each remote stream waits in a jitter buffer of its
/// own, and the device mixes them as it plays, at the pace of its own clock.
/// </summary>
public static class NativeAudioSession
{
    private const int FrameMs = 20;
    private const double RestartGapSeconds = 0.3;

    // The device's thread mixes without the lock, which a start may hold for the length of the restart gap.
    private static readonly Lock Gate = new();
    private static readonly ConcurrentDictionary<long, JitterBuffer> PlaybackTracks = [];
    private static readonly Stopwatch s_realTime = Stopwatch.StartNew();
    private static INativeAudio? _native;
    private static int _refs;
    private static int _microphoneRefs;
    private static int _sampleRate;
    private static double _stoppedAt = -999;

    static NativeAudioSession() => GameLoop.Stopped += () =>
    {
        _refs = 0;
        Release();
        CreatePlugin = static () => new NativeAudio();
        _stoppedAt = -999;
    };

    public static Func<INativeAudio> CreatePlugin { get; set; } = static () => new NativeAudio();

    public static int FrameMilliseconds => FrameMs;

    /// <summary>The seconds of the clock by which the playback buffers time what comes and goes.</summary>
    private static double Now => s_realTime.Elapsed.TotalSeconds;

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
            if (_refs == 0 && _native is not null)
                StopSession();
        }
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

    public static void RegisterPlayback(long key) => BufferOf(key);

    public static void UnregisterPlayback(long key) => PlaybackTracks.TryRemove(key, out _);

    /// <summary>Takes a frame at the session's rate, as it comes.</summary>
    public static void PushPlayback(long key, short[]? frame)
    {
        lock (Gate)
        {
            if (frame is { Length: > 0 } && _native is not null)
                BufferOf(key).Write(frame, Now);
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
        PlaybackTracks.Clear();
        native.Start(0, FrameMs, Mix);
        _sampleRate = native.SampleRate;
        _native = native;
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

        _native = null;
        _sampleRate = 0;
        _microphoneRefs = 0;
        _stoppedAt = s_realTime.Elapsed.TotalSeconds;
        Log.Message("[VoiceRoom] NativeAudio session stopped");
    }

    private static JitterBuffer BufferOf(long key) =>
        PlaybackTracks.GetOrAdd(key, static _ => new JitterBuffer(_sampleRate > 0 ? _sampleRate : AudioMixer.SampleRate));

    /// <summary>Sums every stream's next samples, clipping, on the device's thread.</summary>
    private static void Mix(Span<short> into)
    {
        into.Clear();
        Span<short> stream = stackalloc short[into.Length];
        var now = Now;
        foreach (var (_, buffer) in PlaybackTracks)
        {
            buffer.Read(stream, now);
            for (var i = 0; i < into.Length; i++)
                into[i] = short.CreateSaturating(into[i] + stream[i]);
        }
    }
}
