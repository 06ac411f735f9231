using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice;

/// <summary>Decides which captured frames are reported as speech: loud ones, and not too often.</summary>
public sealed class SpeechDetector
{
    private const float _speechThreshold = Loudness.Speech;
    private const int _speechCooldownMs = 300;

    private long _lastLocalSpeechMs;

    public bool Reports(ReadOnlySpan<float> samples, long nowMs)
    {
        var reports = Loudness.Of(samples) >= _speechThreshold && nowMs - _lastLocalSpeechMs >= _speechCooldownMs;
        if (reports)
            _lastLocalSpeechMs = nowMs;

        return reports;
    }
}
