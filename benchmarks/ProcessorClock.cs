namespace Gamehub.Benchmarks;

/// <summary>The processor time of another process, as its kernel counts it: user and system time over all its threads.</summary>
public static class ProcessorClock
{
    // The kernel reports in ticks of this rate to every program, whatever its own rate.
    private const double TicksPerSecond = 100;

    public static TimeSpan Of(int processId)
    {
        // The name in brackets may hold blanks; the fields after it are counted from there.
        var stat = File.ReadAllText($"/proc/{processId}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11]) + long.Parse(fields[12]);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    /// <summary>Its share of one core over a span from now, in per cent.</summary>
    public static double PercentOfCore(int processId, TimeSpan span)
    {
        var before = Of(processId);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Thread.Sleep(span);
        return 100 * ((Of(processId) - before) / watch.Elapsed);
    }
}
