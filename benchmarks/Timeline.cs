namespace Gamehub.Benchmarks;

/// <summary>How many samples had passed a device at moments of this process's clock, as one thread saw them.</summary>
internal sealed class Timeline
{
    private readonly List<(double At, long Samples)> _steps = [];

    /// <summary>How many samples have passed.</summary>
    public long Samples
    {
        get
        {
            lock (_steps)
                return _steps.Count == 0 ? 0 : _steps[^1].Samples;
        }
    }

    /// <summary>When the first sample passed.</summary>
    public double Start
    {
        get
        {
            lock (_steps)
                return _steps.FirstOrDefault(step => step.Samples > 0).At;
        }
    }

    /// <summary>Notes how many have passed by now; a step that adds none is left out.</summary>
    public void Add(double at, long samples)
    {
        lock (_steps)
        {
            if (_steps.Count == 0 || _steps[^1].Samples < samples)
                _steps.Add((at, samples));
        }
    }

    /// <summary>Samples a second over the last seconds or, with none given, all along; not a number before two steps.</summary>
    public double Rate(double seconds = double.PositiveInfinity)
    {
        lock (_steps)
        {
            if (_steps.Count < 2)
                return double.NaN;

            var last = _steps[^1];
            var first = _steps[First(step => step.At >= last.At - seconds)];
            return last.At > first.At ? (last.Samples - first.Samples) / (last.At - first.At) : double.NaN;
        }
    }

    /// <summary>When a sample passed, between the steps before and with it; not a number outside them.</summary>
    public double TimeOf(long sample)
    {
        lock (_steps)
        {
            var low = First(step => step.Samples > sample);
            if (low < 1 || low == _steps.Count)
                return double.NaN;

            var (before, after) = (_steps[low - 1], _steps[low]);
            return double.Lerp(before.At, after.At, (double)(sample + 1 - before.Samples) / (after.Samples - before.Samples));
        }
    }

    /// <summary>The first step that holds, of steps in which it holds from some step on; the count where none does.</summary>
    private int First(Func<(double At, long Samples), bool> holds)
    {
        var (low, high) = (0, _steps.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = holds(_steps[middle]) ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
