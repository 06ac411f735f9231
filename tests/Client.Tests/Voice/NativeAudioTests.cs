/*
 * Tests the shared native audio session, the microphone source and loopback built on it, the
 * speech detector and echo cancelling. NativeAudioSession is static and counts its holders: the
 * first Acquire starts a plugin and the last Release stops it. Most tests put the recording Plugin
 * in its place through CreatePlugin, feed microphone frames through Captured, and pull speaker
 * sound by calling the Playback callback themselves. The echo test instead runs NativeAudio
 * against EchoingRoom, which leads the mixer's output back into the microphone.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Gamehub.Client.Voice;
using Gamehub.Client.Voice.Native;
using Gamehub.Client.Voice.TestBed;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Tests.Voice;

public sealed class NativeAudioTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Plugin _plugin = new();

    /// <summary>
    /// The factory hands out the same plugin at every start, so Calls runs on across a stop and a
    /// restart.
    /// </summary>
    public NativeAudioTests() => NativeAudioSession.CreatePlugin = () => _plugin;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSessionRunsWhileItIsHeldOpensTheMicrophoneOnlyForASourceAndRestsBeforeARestart()
    {
        // A release without a hold must not push the count below zero, or the Acquire after it
        // would not start the plugin.
        NativeAudioSession.Release();
        NativeAudioSession.Acquire();
        // The session already runs, so the source only opens the microphone, and disposing of it
        // closes the microphone without stopping the session.
        using (var source = new NativePluginAudioSource(1))
            source.Start();

        Assert.Equal("start open close", string.Join(' ', _plugin.Calls));
        var watch = Stopwatch.StartNew();
        NativeAudioSession.Release();
        NativeAudioSession.Acquire();

        Assert.Equal("start open close stop start", string.Join(' ', _plugin.Calls));
        // The restart has to wait after the stop, so the release and the new hold together take at
        // least 295 ms.
        Assert.True(watch.ElapsedMilliseconds >= 295);
    }

    /// <summary>
    /// Start must log its failure and return, not throw. If the failed source had kept a hold, the
    /// Acquire and Release below would not give exactly one start and one stop.
    /// </summary>
    [Fact]
    public void AFailedStartLeavesASilentSourceAndNoHold()
    {
        _game.ExpectError("[VoiceRoom] NativeAudio start failed: ");
        _game.ExpectError("[VoiceRoom] Native capture could not start");
        NativeAudioSession.CreatePlugin = () => throw new IOException();
        using var source = new NativePluginAudioSource(1);
        source.Start();

        NativeAudioSession.CreatePlugin = () => _plugin;
        NativeAudioSession.Acquire();
        NativeAudioSession.Release();
        Assert.False(source.IsCapturing);
        Assert.Equal(["start", "stop"], _plugin.Calls);
    }

    [Fact]
    public void TheDeviceTakesTheStreamsSummedWithClippingAndSilenceWhereTheyHaveNone()
    {
        NativeAudioSession.Acquire();
        NativeAudioSession.RegisterPlayback(1);
        NativeAudioSession.RegisterPlayback(2);
        // Three frames of 960 samples go into both streams and only two are read, so stream 2
        // still has sound for the second read.
        for (var frame = 0; frame < 3; frame++)
        {
            NativeAudioSession.PushPlayback(1, [.. Enumerable.Repeat((short)30000, 960)]);
            NativeAudioSession.PushPlayback(2, [.. Enumerable.Repeat((short)10000, 960)]);
        }

        var played = new short[960];
        _plugin.Playback!(played);
        NativeAudioSession.UnregisterPlayback(1);
        var alone = new short[960];
        _plugin.Playback(alone);
        NativeAudioSession.Release();

        // 30000 + 10000 is 40000, beyond the range of a short, and must stop at 32767 instead of
        // wrapping round to a negative value. With stream 1 gone, stream 2 comes through
        // unchanged.
        Assert.Equal((short.MaxValue, short.MaxValue), (played[0], played[^1]));
        Assert.Equal((10000, 10000), (alone[0], alone[^1]));
    }

    /// <summary>
    /// The chunk is a ramp whose samples equal their index. From 24000 to 48000 Hz the fourth
    /// sample lies at position 1.5 of the input, so it is 1.5 by interpolation; at the same rate it
    /// stays 3. A chunk of 1200 samples still gives a frame of 960.
    /// </summary>
    [Theory]
    [InlineData(24000, 480, 1.5f)]
    [InlineData(48000, 1200, 3)]
    public void ACapturedChunkBecomesOneFrameAtTheRoomsRate(int deviceRate, int length, float fourthSample)
    {
        _plugin.SampleRate = deviceRate;
        float[]? heard = null;
        using var source = new NativePluginAudioSource(1);
        source.AudioRead += (samples, _, _) => heard = samples;
        source.Start();
        _plugin.Captured.Enqueue([.. Enumerable.Range(0, length).Select(i => (short)i)]);
        _game.Until("a frame is read", () => heard is not null);

        Assert.Equal((960, fourthSample / 32768), (heard!.Length, heard[3]));
    }

    /// <summary>
    /// Ten frames wait. The first poll must leave two of them for the next, so that a backlog can't
    /// hold up a single frame of the game.
    /// </summary>
    [Fact]
    public void TheLoopbackPassesOnAtMostEightFramesAPoll()
    {
        Enumerable.Range(0, 10).ToList().ForEach(_ => _plugin.Captured.Enqueue([1]));
        _game.Add(new AndroidNativeAudio());
        _game.Until("a poll", () => !_plugin.Played.IsEmpty);
        Assert.Equal(8, _plugin.Played.Count);
        _game.Step(2);
        Assert.Equal(10, _plugin.Played.Count);
    }

    /// <summary>
    /// The threshold of 0.02 itself counts as speech, and a level that is not a number does not.
    /// After the report at 1000 ms, 1299 is 1 ms too early and 1300 is just in time.
    /// </summary>
    [Fact]
    public void SpeechIsReportedFromTheThresholdOnAndAtMostEvery300Milliseconds()
    {
        var detector = new SpeechDetector();
        (float Level, long At)[] frames = [(0.019f, 1000), (float.NaN, 1000), (0.02f, 1000), (1, 1299), (1, 1300)];
        Assert.Equal(
            [false, false, true, false, true], frames.Select(frame => detector.Reports([frame.Level, -frame.Level], frame.At)));
    }

    [Fact]
    public void WhatTheSpeakersPlayIsTakenOutOfTheMicrophone()
    {
        Assert.SkipUnless(SpeechProcessor.IsAvailable, "speexdsp is not installed.");
        var room = new EchoingRoom();
        App.Media = room;
        var audio = new NativeAudio { IsAcousticEchoCancelerEnabled = true };
        // The session's playback adds only silence, so what the room hears comes from the mixer
        // alone.
        audio.Start(0, 20, static into => into.Clear());
        audio.OpenMicrophone();
        var noise = new Random(1);
        AudioMixer.Play(new AudioClip(() => [.. Enumerable.Range(0, 6 * 48000).Select(_ => noise.NextSingle() / 2 - 0.25f)]));

        // A round plays 20 ms and then captures 20 ms, in that order, so the air never runs empty.
        // ToList makes the rounds run here, before Stop. Only the last level is judged, since the
        // canceller needs time to learn the echo.
        var levels = Enumerable.Range(0, 200).Select(_ =>
        {
            room.Play();
            return Loudness.Of([.. audio.DequeueCapture()!.Select(sample => sample / 32768f)]);
        }).ToList();
        audio.Stop();

        Assert.True(levels[^1] < room.EchoLevel / 10, $"{levels[^1]} is left of {room.EchoLevel}.");
    }

    /// <summary>A microphone that hears the speakers at half their level, 30 ms late.</summary>
    private sealed class EchoingRoom : IMediaDevices, IMicrophone
    {
        /// <summary>
        /// 1440 samples of silence at 48000 Hz are the 30 ms delay. As much is taken out as is put
        /// in, so the delay stays the same.
        /// </summary>
        private readonly Queue<float> _air = new(new float[1440]);

        public float EchoLevel => Loudness.Of([.. _air]);
        public bool HasSpeaker => true;
        public bool HasMicrophone => true;
        public bool HasCamera => false;

        public IMicrophone OpenMicrophone() => this;

        public IVideoCamera? OpenCamera(int width, int height, int frameRate) => null;

        public void Play()
        {
            var stereo = new float[2 * 960];
            AudioMixer.Mix(stereo);
            foreach (var pair in stereo.Chunk(2))
                _air.Enqueue(pair[0] / 2);
        }

        /// <summary>
        /// Dequeue throws on an empty queue, so the room must have played at least as many samples
        /// as are asked for here.
        /// </summary>
        public bool TryRead(Span<short> samples)
        {
            foreach (ref var sample in samples)
                sample = (short)(_air.Dequeue() * short.MaxValue);

            return true;
        }

        public void Dispose() { }
    }

    /// <summary>
    /// Stands for the device and notes the calls it gets. The queues are concurrent, so a test can
    /// fill and read them while another thread uses the plugin.
    /// </summary>
    private sealed class Plugin : INativeAudio
    {
        public ConcurrentQueue<string> Calls { get; } = new();
        public ConcurrentQueue<short[]> Captured { get; } = new();
        public ConcurrentQueue<short[]> Played { get; } = new();
        public Action<Span<short>>? Playback { get; private set; }
        public int SampleRate { get; set; } = 48000;
        /// <summary>
        /// Refuses the setting by throwing; the tests need the session to work with this plugin all
        /// the same.
        /// </summary>
        public bool IsNoiseSuppressionEnabled { set => throw new NotSupportedException(); }
        public bool IsAutomaticGainControlEnabled { get; set; }
        public bool IsAcousticEchoCancelerEnabled { get; set; }
        /// <summary>
        /// Only keeps the callback. No device thread calls it, so a test decides when sound is
        /// pulled.
        /// </summary>
        public void Start(int sampleRate, int frameMs, Action<Span<short>> playback)
        {
            Calls.Enqueue("start");
            Playback = playback;
        }

        public bool OpenMicrophone()
        {
            Calls.Enqueue("open");
            return true;
        }

        public void CloseMicrophone() => Calls.Enqueue("close");

        public short[]? DequeueCapture() => Captured.TryDequeue(out var frame) ? frame : null;

        public void EnqueuePlayback(short[] frame) => Played.Enqueue(frame);

        public void Stop() => Calls.Enqueue("stop");
    }
}
