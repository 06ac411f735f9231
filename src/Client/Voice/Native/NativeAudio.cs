using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Native;

/// <summary>
/// Voice sound on the desktop's devices. It plays through the mixer's voice channel, so that the echo canceller knows of the
/// game's own sounds too. The speakers' thread shares nothing with the others but the session's buffers and two of its own.
/// </summary>
public sealed class NativeAudio : INativeAudio, IAudioStream
{
    private const int SamplesPerMs = AudioMixer.SampleRate / 1000;
    private const float FullScale = 32768;

    // How far the two devices' periods may put what was played ahead of what was captured.
    private const int PlayedMs = 80;

    // What is played beside the session's streams, such as a microphone looped back, is gathered this long before it sounds.
    private const int LoopedGatherMs = 40;

    private readonly SampleQueue _played = new(PlayedMs * SamplesPerMs);
    private SampleQueue _looped = new(1);
    private bool _isGathering = true;
    private Action<Span<short>> _playback = static into => into.Clear();
    private short[] _captured = [];
    private IMicrophone? _microphone;
    private SpeechProcessor? _processor;

    public bool IsNoiseSuppressionEnabled { get; set; }
    public bool IsAutomaticGainControlEnabled { get; set; }
    public bool IsAcousticEchoCancelerEnabled { get; set; }
    public int SampleRate => AudioMixer.SampleRate;

    AudioChannel IAudioStream.Channel => AudioChannel.Voice;

    public void Start(int sampleRate, int frameMs, Action<Span<short>> playback)
    {
        _captured = new short[frameMs * SamplesPerMs];
        _playback = playback;
        _looped = new SampleQueue(2 * (LoopedGatherMs + frameMs) * SamplesPerMs);
        AudioMixer.Attach(this);
    }

    public bool OpenMicrophone()
    {
        _microphone ??= App.Media?.OpenMicrophone();
        var cleans = IsAcousticEchoCancelerEnabled || IsNoiseSuppressionEnabled || IsAutomaticGainControlEnabled;
        if (_microphone is not null && cleans && SpeechProcessor.IsAvailable)
        {
            _processor ??= new SpeechProcessor(
                SampleRate,
                _captured.Length,
                IsAcousticEchoCancelerEnabled,
                IsNoiseSuppressionEnabled,
                IsAutomaticGainControlEnabled);
        }

        _played.Clear();
        return _microphone is not null;
    }

    public void CloseMicrophone()
    {
        _microphone?.Dispose();
        _processor?.Dispose();
        _microphone = null;
        _processor = null;
    }

    public short[]? DequeueCapture()
    {
        if (_microphone?.TryRead(_captured) != true)
            return null;

        var played = new short[_captured.Length];
        _played.Read(played);
        return _processor?.Process(_captured, played) ?? [.. _captured];
    }

    public void EnqueuePlayback(short[] frame) => _looped.Write(frame);

    public void Stop()
    {
        AudioMixer.Detach(this);
        CloseMicrophone();
    }

    void IAudioStream.MixInto(Span<float> stereo, float gain)
    {
        Span<short> mono = stackalloc short[stereo.Length / 2];
        Span<short> looped = stackalloc short[mono.Length];
        _playback(mono);
        if (!_isGathering || _looped.Count >= LoopedGatherMs * SamplesPerMs)
            _isGathering = _looped.Read(looped) < looped.Length;

        for (var i = 0; i < stereo.Length; i++)
            stereo[i] += gain * (mono[i / 2] + looped[i / 2]) / FullScale;
    }

    void IAudioStream.OnMixed(ReadOnlySpan<float> stereo)
    {
        Span<short> mono = stackalloc short[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (short)((stereo[2 * i] + stereo[2 * i + 1]) / 2 * short.MaxValue);

        _played.Write(mono);
    }
}
