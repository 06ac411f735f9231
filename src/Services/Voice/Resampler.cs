namespace Gamehub.Services.Voice;

public static class Resampler
{
    /// <summary>Stretches or squeezes samples to a given number by linear interpolation, keeping their scale.</summary>
    public static double[] Stretch(ReadOnlySpan<short> samples, int length)
    {
        var stretched = new double[length];
        var ratio = (double)samples.Length / length;
        for (var i = 0; i < length && samples.Length > 0; i++)
        {
            var before = (int)(ratio * i);
            stretched[i] = double.Lerp(samples[before], samples[Math.Min(before + 1, samples.Length - 1)], ratio * i - before);
        }

        return stretched;
    }
}
