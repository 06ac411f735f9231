namespace Gamehub.Content.Art;

/// <summary>
/// Builds a sound out of struck and plucked notes and puffs of noise. Times are seconds from the start of the clip, which lasts
/// as long as its parts do. A part's length is the time in which it dies away.
/// </summary>
public sealed class Synth
{
    private const float Rate = AudioMixer.SampleRate;

    private readonly Random _noise = new(1);
    private float[] _samples = [];

    /// <param name="peak">The finished clip's loudest sample; the gains of its parts only set their balance.</param>
    public static AudioClip Clip(string name, float peak, Action<Synth> compose) => new(() =>
    {
        var synth = new Synth();
        compose(synth);
        var scale = peak / MathF.Max(1e-6f, synth._samples.Max(MathF.Abs));
        return Array.ConvertAll(synth._samples, sample => sample * scale);
    })
    { Name = name };

    /// <summary>The pitch in hertz so many semitones above the D in the middle of a piano.</summary>
    public static float Note(float semitones) => 293.66f * MathF.Pow(2, semitones / 12);

    /// <summary>A pure tone, which may glide to another pitch.</summary>
    public Synth Tone(float at, float hertz, float length, float gain = 1, float? glideTo = null, float attack = 0.002f)
    {
        var phase = 0.0;
        return Add(at, length, attack, share =>
        {
            phase += Math.Tau * float.Lerp(hertz, glideTo ?? hertz, share) / Rate;
            return gain * (float)Math.Sin(phase);
        });
    }

    /// <summary>A hammered pair of strings, slightly apart in pitch as on a santur.</summary>
    public Synth Pluck(float at, float hertz, float length = 0.9f, float gain = 1)
    {
        for (var harmonic = 1; harmonic <= 6; harmonic++)
        {
            var lasts = length / MathF.Sqrt(harmonic);
            var loudness = gain / (2 * MathF.Pow(harmonic, 1.2f));
            Tone(at, hertz * harmonic, lasts, loudness).Tone(at, hertz * harmonic * 1.003f, lasts, loudness);
        }

        return Noise(at, 0.02f, 1500, 6000, gain * 0.3f);
    }

    /// <summary>Struck glass or metal, whose overtones are not in tune with each other.</summary>
    public Synth Bell(float at, float hertz, float length = 0.6f, float gain = 1) =>
        Tone(at, hertz, length, gain).Tone(at, hertz * 2.76f, length / 2, gain * 0.4f)
            .Tone(at, hertz * 5.4f, length / 4, gain * 0.15f);

    /// <summary>A knuckle on wood, or with a low pitch a hand on a drum.</summary>
    public Synth Knock(float at, float hertz, float length = 0.1f, float gain = 1) =>
        Tone(at, hertz * 1.25f, length, gain, glideTo: hertz * 0.7f).Noise(at, length / 4, hertz, hertz * 6, gain * 0.7f);

    /// <summary>Noise between two pitches: paper, cloth, breath.</summary>
    public Synth Noise(float at, float length, float lowHertz, float highHertz, float gain = 1, float attack = 0.001f)
    {
        var belowHigh = 0f;
        var belowLow = 0f;
        return Add(at, length, attack, _ =>
        {
            belowHigh += (2 * _noise.NextSingle() - 1 - belowHigh) * Scalar.Damp(MathF.Tau * highHertz, 1 / Rate);
            belowLow += (belowHigh - belowLow) * Scalar.Damp(MathF.Tau * lowHertz, 1 / Rate);
            return 2 * gain * (belowHigh - belowLow);
        });
    }

    /// <summary>Plucks notes, given as for <see cref="Note"/>, one after the other.</summary>
    public Synth Melody(float at, float beat, params float[] semitones)
    {
        for (var i = 0; i < semitones.Length; i++)
            Pluck(at + i * beat, Note(semitones[i]), i == semitones.Length - 1 ? 1.2f : 0.7f);

        return this;
    }

    private Synth Add(float at, float length, float attack, Func<float, float> next)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        Array.Resize(ref _samples, Math.Max(_samples.Length, start + count));
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            _samples[start + i] += next(share) * MathF.Min(1, i / (attack * Rate)) * MathF.Exp(-4 * share) * (1 - share);
        }

        return this;
    }
}
