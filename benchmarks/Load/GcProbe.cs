using System.Diagnostics.Tracing;
using System.Text;

namespace Gamehub.Benchmarks.Load;

/// <summary>
/// Listens to the runtime's own collector events in this process: how long each pause held every thread, and how much was
/// allocated, between <see cref="Begin"/> and <see cref="End"/>.
/// </summary>
public sealed class GcProbe : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorKeyword = (EventKeywords)0x1;
    private const int SuspendBegins = 9;
    private const int SuspendEnds = 8;
    private const int RestartEnds = 3;
    private const int CollectionStarts = 1;
    private const int CollectionEnds = 2;
    private const int AllocationTicks = 10;
    private const int HeapStatistics = 4;
    private const int MarkedFromRoots = 202;
    private const int CollectionHistory = 205;
    private const uint SuspendedForCollection = 1;
    private const uint SuspendedToPrepareCollection = 6;
    private const string SamplingVariable = "GAMEHUB_BENCH_ALLOCATIONS";

    // What the runtime marks from, in the order of its codes.
    private static readonly string[] s_roots =
        ["stacks", "finalizer queue", "handles", "older generations", "sized handles", "overflow", "dependent handles",
            "new finalizer queue", "stolen", "background"];

    // Sampling names a type for about every 100 KB allocated, which shows where a process's allocation goes. It also lists each
    // pause: when it came, of what, and where its time went, from the runtime's own events at the end of each part of marking.
    private readonly bool _samples = Environment.GetEnvironmentVariable(SamplingVariable) is not null;
    private readonly Dictionary<string, long> _sampled = [];
    private readonly List<string> _pauseLines = [];
    private readonly StringBuilder _pause = new();
    private DateTime _began;
    private DateTime _phaseEnded;

    private readonly Lock _gate = new();
    private readonly List<double> _pauses = [];
    private readonly List<double> _suspensions = [];
    private DateTime? _suspendedAt;
    private bool _forCollection;
    private int _generation;
    private int _longestGeneration;
    private int _collections;
    private bool _measuring;
    private long _allocatedBefore;
    private int _countedBefore;
    private TimeSpan _processorBefore;

    public void Begin()
    {
        lock (_gate)
        {
            (_measuring, _collections, _began) = (true, 0, DateTime.UtcNow);
            _pauses.Clear();
            _suspensions.Clear();
            _sampled.Clear();
            _pauseLines.Clear();
        }

        _allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        _countedBefore = GC.CollectionCount(0);
        if (_samples)
            Console.Error.WriteLine($"{LoadProcess.RoleOfThisProcess}: {Settings()}");
        _processorBefore = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
    }

    public GcReport End()
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - _allocatedBefore;
        var processor = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - _processorBefore;

        // The events come on a thread of their own, a moment after the collection.
        Thread.Sleep(500);
        lock (_gate)
        {
            _measuring = false;
            var role = LoadProcess.RoleOfThisProcess;
            foreach (var (type, bytes) in _sampled.OrderByDescending(entry => entry.Value).Take(25))
                Console.Error.WriteLine($"{role}: {bytes >> 10,10} KB {type}");
            _pauseLines.ForEach(line => Console.Error.WriteLine($"{role}: {line}"));
            if (_samples)
                Console.Error.WriteLine($"{role}: {GC.CollectionCount(0) - _countedBefore} collections counted by the runtime");
            return new GcReport(
                allocated,
                _collections,
                _pauses.Count,
                _pauses.DefaultIfEmpty(0).Max(),
                _suspensions.DefaultIfEmpty(0).Max(),
                _longestGeneration,
                processor.TotalSeconds,
                PeakResident());
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, _samples ? EventLevel.Verbose : EventLevel.Informational, CollectorKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        lock (_gate)
        {
            if (!_measuring)
                return;

            switch (data.EventId)
            {
                case MarkedFromRoots when data.Payload is [uint heap, _, uint root, ulong bytes, ..] && heap == 0:
                    var name = root < s_roots.Length ? s_roots[root] : $"roots {root}";
                    _pause.Append($", {name} {Since(ref _phaseEnded, data.TimeStamp):0.0} ms ({bytes >> 10} KB)");
                    break;
                case CollectionHistory when data.Payload is [_, _, _, _, _, uint mechanisms, ..]:
                    _pause.Append($"; mechanisms 0x{mechanisms:x}");
                    break;
                case HeapStatistics when data.Payload is { Count: > 12 } heap:
                    var generations = new[] { 0, 2, 4 }.Select(at => (ulong)heap[at]! >> 20);
                    var kept = new[] { 1, 3, 5 }.Sum(at => (double)(ulong)heap[at]!) / 1024;
                    _pause.Append($"; generations {string.Join(", ", generations)} MB; "
                        + $"{kept:0} KB survived, {heap[10]} pinned, {heap[12]} handles");
                    break;
                case CollectionStarts:
                    _collections++;
                    _generation = data.Payload is [_, uint depth, ..] ? (int)depth : -1;
                    var (reason, kind) = data.Payload is [_, _, uint why, uint kindCode, ..] ? (why, kindCode) : (0u, 0u);
                    var kindName = kind switch { 0 => "blocking", 1 => "background", _ => "foreground" };
                    _pause.Append($"; {kindName} collection of generation {_generation} for reason {reason}, from "
                        + $"{(data.TimeStamp - (_suspendedAt ?? data.TimeStamp)).TotalMilliseconds:0.0} ms");
                    _phaseEnded = data.TimeStamp;
                    break;
                case CollectionEnds when _suspendedAt is { } since:
                    _pause.Append($"; ended at {(data.TimeStamp - since).TotalMilliseconds:0.0} ms");
                    break;
                case SuspendBegins:
                    _suspendedAt = data.TimeStamp;
                    var cause = data.Payload is [uint suspended, ..] ? suspended : 0;
                    _forCollection = cause is SuspendedForCollection or SuspendedToPrepareCollection;
                    var causeName = cause switch
                    {
                        SuspendedForCollection => "a collection",
                        SuspendedToPrepareCollection => "the end of a background one",
                        _ => $"something else, cause {cause}",
                    };
                    _pause.Clear().Append($"at {(data.TimeStamp - _began).TotalSeconds:0.00} s, for {causeName}");
                    break;
                case AllocationTicks when data.Payload is [_, _, _, _, _, string type, ..]:
                    _sampled[type] = _sampled.GetValueOrDefault(type) + 100_000;
                    break;
                case SuspendEnds when _suspendedAt is { } since:
                    var suspension = (data.TimeStamp - since).TotalMilliseconds;
                    _suspensions.Add(suspension);
                    _pause.Append($"; every thread stopped in {suspension:0.0} ms");
                    break;
                case RestartEnds when _suspendedAt is { } since:
                    var pause = (data.TimeStamp - since).TotalMilliseconds;
                    if (_samples)
                        _pauseLines.Add($"pause of {pause:0.0} ms {_pause}");
                    if (_pauses.Count == 0 || pause > _pauses.Max())
                        _longestGeneration = _forCollection ? _generation : -1;
                    _pauses.Add(pause);
                    _suspendedAt = null;
                    break;
            }
        }
    }

    private static string Settings()
    {
        string[] shown = ["ServerGC", "HeapCount", "ConcurrentGC", "GCGen0MaxBudget", "GCDynamicAdaptationMode", "GCName"];
        var settings = GC.GetConfigurationVariables();
        return string.Join(", ", shown.Select(name => $"{name} {settings.GetValueOrDefault(name)}"));
    }

    // What the machine gave the process at most, in MB, as Linux counts it; zero elsewhere.
    private static double PeakResident()
    {
        const string Status = "/proc/self/status";
        var line = File.Exists(Status) ? File.ReadLines(Status).FirstOrDefault(line => line.StartsWith("VmHWM:")) : null;
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    private static double Since(ref DateTime last, DateTime now)
    {
        var passed = (now - last).TotalMilliseconds;
        last = now;
        return passed;
    }
}

/// <summary>What a process of the load reports of itself.</summary>
/// <param name="LongestPause">In milliseconds, from the suspension of the threads to their restart.</param>
/// <param name="LongestSuspension">Of the longest pause, or of another, the part until every thread had stopped.</param>
/// <param name="LongestOf">The generation of the collection of the longest pause, or -1 for a pause of no collection.</param>
/// <param name="ProcessorSeconds">Of all the process's threads.</param>
/// <param name="PeakResidentMegabytes">The most memory that the process has held since it started.</param>
public sealed record GcReport(
    long Allocated,
    int Collections,
    int Pauses,
    double LongestPause,
    double LongestSuspension,
    int LongestOf,
    double ProcessorSeconds,
    double PeakResidentMegabytes);
