namespace Gamehub.Testing;

/// <summary>Test sounds, and how to know them again.</summary>
public static class Signal
{
    /// <summary>
    /// A tone that swells and fades four times a second. A steady one would be taken for noise, and suppressed.
    /// </summary>
    public static Func<double, double> Syllables(double hertz) =>
        time => 0.3 * Math.Max(0, Math.Sin(Math.Tau * 4 * time)) * Math.Sin(Math.Tau * hertz * time);

    /// <summary>The mean amplitude at one pitch, over stretches of 20 ms of mono samples at the mixer's rate.</summary>
    public static double AmplitudeAt(double hertz, IEnumerable<float> samples) =>
        samples.Chunk(AudioMixer.SampleRate / 50).Select(frame => AmplitudeIn(frame, hertz)).DefaultIfEmpty().Average();

    private static double AmplitudeIn(float[] frame, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < frame.Length; i++)
            sum += Complex.FromPolarCoordinates(frame[i], Math.Tau * hertz * i / AudioMixer.SampleRate);

        return 2 * sum.Magnitude / frame.Length;
    }
}
