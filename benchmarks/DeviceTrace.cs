namespace Gamehub.Benchmarks;

/// <summary>
/// When a speaker of another process played each of its samples, on the clock of its own that the driver keeps: it notes, every
/// millisecond, how far that device has written its output file. Times are in seconds of <see cref="PacedDevice.Now"/>. The C
/// library writes the file in blocks of its buffer, not in the device's chunks; each time that the file grows, the device has
/// just written a chunk, and which one it was follows from how long the file has grown.
/// </summary>
internal sealed class DeviceTrace : IDisposable
{
    private readonly Timeline _steps = new();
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
    public long Samples => _steps.Samples;

    /// <summary>
    /// Samples a second, as the device's clock ran over the last seconds or, with none given, all along; before it has run, the
    /// rate that it was opened at.
    /// </summary>
    public double Rate(double seconds = double.PositiveInfinity) =>
        _steps.Rate(seconds) is var rate && double.IsFinite(rate) ? rate : _rate;

    /// <summary>A speaker's writing of a file, which grows as it plays.</summary>
    public static DeviceTrace OfWriting(string file, int frameBytes, int chunk, int rate) =>
        new(() => new FileInfo(file) is { Exists: true } info ? info.Length : null, frameBytes, chunk, rate);

    /// <summary>When a sample was heard: a speaker writes a chunk as it starts playing it.</summary>
    public double TimeOf(long sample)
    {
        var chunk = _chunkBytes / _frameBytes;
        var (first, end) = (sample / chunk * chunk, (sample / chunk + 1) * chunk);
        return _steps.TimeOf(end - 1) + (double)(sample - first) / _rate;
    }

    public void Dispose()
    {
        _isRunning = false;
        _thread.Join();
    }

    /// <summary>
    /// The end of the chunk that grew the file: a write of a chunk larger than the buffer leaves less than a buffer of it behind.
    /// </summary>
    private long ChunkEnd(long bytes) => (bytes + _chunkBytes - 1) / _chunkBytes * _chunkBytes;

    private void Follow()
    {
        var before = 0L;
        while (_isRunning)
        {
            if (_position() is { } bytes && bytes != before)
            {
                _steps.Add(PacedDevice.Now, ChunkEnd(bytes) / _frameBytes);
                before = bytes;
            }

            Thread.Sleep(1);
        }
    }
}
