using System.Diagnostics.Tracing;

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
    private const int AllocationTicks = 10;
    private const int HeapStatistics = 4;
    private const int MarkedFromRoots = 202;
    private const int OlderGenerationsRoot = 3;
    private const string SamplingVariable = "GAMEHUB_BENCH_ALLOCATIONS";

    // Sampling names a type for about every 100 KB allocated, which shows where a process's allocation goes. It also lists each
    // collection: what survived it, and how long marking took from what older generations point at, which is where a young
    // collection's time goes when long-lived objects keep taking new ones.
    private readonly bool _samples = Environment.GetEnvironmentVariable(SamplingVariable) is not null;
    private readonly Dictionary<string, long> _sampled = [];
    private readonly List<string> _collectionLines = [];
    private DateTime _collectionStart;
    private double _olderMarkedAt;
    private long _olderMarkedBytes;

    private readonly Lock _gate = new();
    private readonly List<double> _pauses = [];
    private readonly List<double> _suspensions = [];
    private DateTime? _suspendedAt;
    private int _generation;
    private int _longestGeneration;
    private int _collections;
    private bool _measuring;
    private long _allocatedBefore;
    private TimeSpan _processorBefore;

    public void Begin()
    {
        lock (_gate)
        {
            (_measuring, _collections) = (true, 0);
            _pauses.Clear();
            _suspensions.Clear();
            _sampled.Clear();
            _collectionLines.Clear();
        }

        _allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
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
            foreach (var (type, bytes) in _sampled.OrderByDescending(entry => entry.Value).Take(25))
                Console.Error.WriteLine($"{bytes >> 10,10} KB {type}");
            _collectionLines.ForEach(Console.Error.WriteLine);
            return new GcReport(
                allocated,
                _collections,
                _pauses.Count,
                _pauses.DefaultIfEmpty(0).Max(),
                _suspensions.DefaultIfEmpty(0).Max(),
                _longestGeneration,
                processor.TotalSeconds);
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
                case MarkedFromRoots when data.Payload is [_, _, uint root, ulong bytes, ..] && root == OlderGenerationsRoot:
                    (_olderMarkedAt, _olderMarkedBytes) = ((data.TimeStamp - _collectionStart).TotalMilliseconds, (long)bytes);
                    break;
                case HeapStatistics when _samples && data.Payload is [_, ulong promoted0, _, ulong promoted1, ..]:
                    _collectionLines.Add(
                        $"collection of generation {_generation}: {(promoted0 + promoted1) >> 10} KB survived, "
                        + $"{_olderMarkedBytes >> 10} KB of it held from older generations, marked in {_olderMarkedAt:0.0} ms");
                    break;
                case CollectionStarts:
                    _collectionStart = data.TimeStamp;
                    _collections++;
                    _generation = data.Payload is [_, uint depth, ..] ? (int)depth : -1;
                    break;
                case SuspendBegins:
                    _suspendedAt = data.TimeStamp;
                    break;
                case AllocationTicks when data.Payload is [_, _, _, _, _, string type, ..]:
                    _sampled[type] = _sampled.GetValueOrDefault(type) + 100_000;
                    break;
                case SuspendEnds when _suspendedAt is { } since:
                    _suspensions.Add((data.TimeStamp - since).TotalMilliseconds);
                    break;
                case RestartEnds when _suspendedAt is { } since:
                    var pause = (data.TimeStamp - since).TotalMilliseconds;
                    if (_samples)
                        _collectionLines.Add($"pause of {pause:0.0} ms");
                    if (_pauses.Count == 0 || pause > _pauses.Max())
                        _longestGeneration = _generation;
                    _pauses.Add(pause);
                    _suspendedAt = null;
                    break;
            }
        }
    }
}

/// <summary>What a process of the load reports of itself.</summary>
/// <param name="LongestPause">In milliseconds, from the suspension of the threads to their restart.</param>
/// <param name="LongestSuspension">Of the longest pause, or of another, the part until every thread had stopped.</param>
/// <param name="LongestOf">The generation of the collection that held the longest pause.</param>
/// <param name="ProcessorSeconds">Of all the process's threads.</param>
public sealed record GcReport(
    long Allocated,
    int Collections,
    int Pauses,
    double LongestPause,
    double LongestSuspension,
    int LongestOf,
    double ProcessorSeconds);
