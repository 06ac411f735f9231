namespace Gamehub.Benchmarks;

/// <summary>
/// When a speaker of another process played each of its samples, on the clock of its own that the driver keeps: it notes, every
/// millisecond, how far that device has written its output file. Times are in seconds of <see cref="PacedDevice.Now"/>. The C
/// library writes the file in blocks of its buffer, not in the device's chunks; each time that the file grows, the device has
/// just written a chunk, and which one it was follows from how long the file has grown.
/// </summary>
internal sealed class DeviceTrace : IDisposable
{
    private readonly List<(double At, long Samples)> _steps = [];
    private readonly Func<long?> _position;
    private readonly int _frameBytes;
    private readonly int _chunkBytes;
    private readonly int _rate;
    private readonly Thread _thread;
    private volatile bool _isRunning = true;

    private DeviceTrace(Func<long?> position, int frameBytes, int chunk, int rate)
    {
        (_position, _frameBytes, _chunkBytes, _rate) = (position, frameBytes, chunk * frameBytes, rate);
        _thread = new Thread(Follow) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    /// <summary>How many samples the device has written.</summary>
    public long Samples
    {
        get
        {
            lock (_steps)
                return _steps.Count == 0 ? 0 : _steps[^1].Samples;
        }
    }

    /// <summary>Samples a second, as the device's clock ran over the last seconds or, with none, all along, seen from this one.</summary>
    public double Rate(double seconds = double.PositiveInfinity)
    {
        lock (_steps)
        {
            if (_steps.Count < 2)
                return _rate;

            var last = _steps[^1];
            var (low, high) = (0, _steps.Count - 1);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = _steps[middle].At >= last.At - seconds ? (low, middle) : (middle + 1, high);
            }

            var first = _steps[low];
            return last.At > first.At ? (last.Samples - first.Samples) / (last.At - first.At) : _rate;
        }
    }

    /// <summary>A speaker's writing of a file, which grows as it plays.</summary>
    public static DeviceTrace OfWriting(string file, int frameBytes, int chunk, int rate) =>
        new(() => new FileInfo(file) is { Exists: true } info ? info.Length : null, frameBytes, chunk, rate);

    /// <summary>When a sample was heard: a speaker writes a chunk as it starts playing it.</summary>
    public double TimeOf(long sample)
    {
        var chunk = _chunkBytes / _frameBytes;
        var (first, end) = (sample / chunk * chunk, (sample / chunk + 1) * chunk);
        return TimeOfChunk(end) + (double)(sample - first) / _rate;
    }

    public void Dispose()
    {
        _isRunning = false;
        _thread.Join();
    }

    /// <summary>When the device was done with the chunk that ends at a sample, between the moves that were seen.</summary>
    private double TimeOfChunk(long end)
    {
        lock (_steps)
        {
            var (low, high) = (0, _steps.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = _steps[middle].Samples >= end ? (low, middle) : (middle + 1, high);
            }

            if (low < 1 || low == _steps.Count)
                return double.NaN;

            var (before, after) = (_steps[low - 1], _steps[low]);
            return double.Lerp(before.At, after.At, (double)(end - before.Samples) / (after.Samples - before.Samples));
        }
    }

    /// <summary>The end of the chunk that grew the file: a write of a chunk larger than the buffer leaves less than a buffer of it behind.</summary>
    private long ChunkEnd(long bytes) => (bytes + _chunkBytes - 1) / _chunkBytes * _chunkBytes;

    private void Follow()
    {
        var before = 0L;
        while (_isRunning)
        {
            if (_position() is { } bytes && bytes != before)
            {
                var (at, samples) = (PacedDevice.Now, ChunkEnd(bytes) / _frameBytes);
                before = bytes;
                lock (_steps)
                {
                    if (_steps.Count == 0 || _steps[^1].Samples < samples)
                        _steps.Add((at, samples));
                }
            }

            Thread.Sleep(1);
        }
    }
}
