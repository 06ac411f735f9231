namespace Gamehub.Services.Voice;

public static class Loudness
{
    /// <summary>The level from which a frame counts as speech.</summary>
    public const float Speech = 0.02f;

    /// <summary>The root mean square of samples that run from -1 to 1.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (double sample in samples)
            sum += sample * sample;

        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }
}
