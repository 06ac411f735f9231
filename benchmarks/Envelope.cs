namespace Gamehub.Benchmarks;

/// <summary>How loud a sound is over time: its level over 10 ms, every millisecond of one clock.</summary>
internal sealed class Envelope
{
    public const double Step = 0.001;

    private const int BlocksPerWindow = 10;

    private readonly double[] _levels;

    /// <param name="timeOf">When each sample was heard, on the clock; not a number where that is not known.</param>
    public Envelope(ReadOnlySpan<float> samples, int rate, Func<long, double> timeOf, double from, double until)
    {
        (From, _levels) = (from, new double[(int)((until - from) / Step)]);
        var block = rate / 1000;
        var energies = new double[samples.Length / block];
        for (var i = 0; i < energies.Length; i++)
        {
            foreach (var sample in samples.Slice(i * block, block))
                energies[i] += sample * sample;
        }

        var (lastAt, lastLevel, sum) = (double.NaN, 0.0, 0.0);
        for (var i = 0; i < energies.Length; i++)
        {
            // What is taken away again leaves a rounding error, which in a silence may fall below nothing.
            sum += energies[i] - (i >= BlocksPerWindow ? energies[i - BlocksPerWindow] : 0);
            var at = timeOf((long)(i + 1 - BlocksPerWindow / 2) * block);
            var level = Math.Sqrt(Math.Max(0, sum) / (BlocksPerWindow * block));
            if (double.IsNaN(at) || at <= lastAt)
                continue;

            // Each point of the clock takes its level from the two blocks around it.
            for (var point = Math.Max(0, (int)Math.Ceiling((lastAt - from) / Step)); point < _levels.Length; point++)
            {
                var time = from + point * Step;
                if (time > at)
                    break;

                _levels[point] = double.IsNaN(lastAt) ? level : double.Lerp(lastLevel, level, (time - lastAt) / (at - lastAt));
            }

            (lastAt, lastLevel) = (at, level);
        }
    }

    public double From { get; }

    public ReadOnlySpan<double> Between(double from, double until) =>
        _levels.AsSpan((int)((from - From) / Step), (int)((until - from) / Step));

    /// <summary>How well two stretches go up and down together, from -1 to 1.</summary>
    public static double Correlation(ReadOnlySpan<double> first, ReadOnlySpan<double> second)
    {
        var (meanFirst, meanSecond) = (Mean(first), Mean(second));
        var (product, squaresFirst, squaresSecond) = (0.0, 0.0, 0.0);
        for (var i = 0; i < first.Length; i++)
        {
            var (a, b) = (first[i] - meanFirst, second[i] - meanSecond);
            (product, squaresFirst, squaresSecond) = (product + a * b, squaresFirst + a * a, squaresSecond + b * b);
        }

        return product / Math.Sqrt(squaresFirst * squaresSecond);
    }

    private static double Mean(ReadOnlySpan<double> values)
    {
        var sum = 0.0;
        foreach (var value in values)
            sum += value;

        return sum / values.Length;
    }
}
