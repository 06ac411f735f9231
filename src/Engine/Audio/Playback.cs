namespace Gamehub.Engine.Audio;

/// <summary>One sounding of a clip: how it is to sound, and a handle to stop it by.</summary>
public sealed class Playback(AudioClip clip, AudioChannel channel)
{
    // Cutting a wave off in mid-swing clicks.
    private const float FadeOutSeconds = 0.01f;

    private readonly float[] _samples = clip.Samples;
    private double _position;
    private float _fade;
    private volatile bool _isStopped;

    public AudioClip Clip => clip;
    public AudioChannel Channel => channel;
    public float Volume { get; init; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; init => field = Math.Clamp(value, 0.1f, 10); } = 1;

    /// <summary>From -1, all left, to 1, all right.</summary>
    public float Pan { get; init; }

    public float FadeInSeconds { get; init; }
    public bool Loops { get; init; }
    public bool IsStopped => _isStopped;

    /// <summary>When it began to sound, on the game's clock.</summary>
    internal double StartedAt { get; set; }

    /// <summary>How long one pass through the clip takes.</summary>
    public float Seconds => (float)_samples.Length / AudioMixer.SampleRate / Pitch;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch to interleaved stereo samples; false once there is no more.</summary>
    internal bool MixInto(Span<float> stereo, float gain)
    {
        var (left, right) = (gain * Volume * MathF.Min(1, 1 - Pan), gain * Volume * MathF.Min(1, 1 + Pan));
        var fadeStep = 1 / MathF.Max(1, AudioMixer.SampleRate * (_isStopped ? FadeOutSeconds : FadeInSeconds));
        fadeStep = _isStopped ? -fadeStep : fadeStep;
        for (var i = 0; i + 1 < stereo.Length; i += 2, _position += Pitch)
        {
            if (Loops && _samples.Length > 0)
                _position %= _samples.Length;

            _fade = MathF.Min(1, _fade + fadeStep);
            if (_position >= _samples.Length || _fade <= 0)
                return false;

            var index = (int)_position;
            var next = index + 1 < _samples.Length ? _samples[index + 1] : Loops ? _samples[0] : 0;
            var sample = _fade * float.Lerp(_samples[index], next, (float)(_position - index));
            stereo[i] += sample * left;
            stereo[i + 1] += sample * right;
        }

        return true;
    }
}
