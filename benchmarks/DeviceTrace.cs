using System.Diagnostics;

namespace Gamehub.Benchmarks;

/// <summary>
/// When a device of another process took or gave each of its samples: it notes, every millisecond, how far that device has read
/// its input file or written its output file. Times are in seconds of <see cref="Now"/>. The C library moves a file's position
/// in blocks of its buffer, not in the device's chunks; each move is a chunk that the device read or wrote just then, and which
/// one it was follows from where the position stood before and after.
/// </summary>
internal sealed class DeviceTrace : IDisposable
{
    private const int BufferBytes = 4096;

    private readonly List<(double At, long Samples)> _steps = [];
    private readonly Func<long?> _position;
    private readonly int _frameBytes;
    private readonly int _chunkBytes;
    private readonly int _rate;
    private readonly bool _reads;
    private readonly Thread _thread;
    private volatile bool _isRunning = true;

    private DeviceTrace(Func<long?> position, int frameBytes, int chunk, int rate, bool reads)
    {
        (_position, _frameBytes, _chunkBytes, _rate, _reads) = (position, frameBytes, chunk * frameBytes, rate, reads);
        _thread = new Thread(Follow) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>How many samples the device has read or written.</summary>
    public long Samples
    {
        get
        {
            lock (_steps)
                return _steps.Count == 0 ? 0 : _steps[^1].Samples;
        }
    }

    /// <summary>Samples a second, as the device's own clock runs, seen from this one.</summary>
    public double Rate
    {
        get
        {
            lock (_steps)
                return (_steps[^1].Samples - _steps[0].Samples) / (_steps[^1].At - _steps[0].At);
        }
    }

    /// <summary>The first time at which the device had read anything.</summary>
    public double Start
    {
        get
        {
            lock (_steps)
                return _steps.FirstOrDefault(step => step.Samples > 0).At;
        }
    }

    /// <summary>A recording device's reading of a file, as the process's open file tells it.</summary>
    public static DeviceTrace OfReading(int process, string file, int frameBytes, int chunk, int rate)
    {
        string? descriptor = null;
        return new DeviceTrace(Position, frameBytes, chunk, rate, reads: true);

        long? Position()
        {
            var position = (descriptor ??= DescriptorOf(process, file)) is { } found ? ReadPosition(found) : null;
            descriptor = position is null ? null : descriptor;
            return position;
        }
    }

    /// <summary>A playback device's writing of a file, which grows as it plays.</summary>
    public static DeviceTrace OfWriting(string file, int frameBytes, int chunk, int rate) =>
        new(() => new FileInfo(file) is { Exists: true } info ? info.Length : null, frameBytes, chunk, rate, reads: false);

    /// <summary>
    /// When a sample was heard. A recording device reads a chunk once it is over, so the last of it was said just then; a
    /// playback device writes a chunk as it starts playing it.
    /// </summary>
    public double TimeOf(long sample)
    {
        var chunk = _chunkBytes / _frameBytes;
        var (first, end) = (sample / chunk * chunk, (sample / chunk + 1) * chunk);
        var at = TimeOfChunk(end);
        return _reads ? at - (double)(end - 1 - sample) / _rate : at + (double)(sample - first) / _rate;
    }

    public void Dispose()
    {
        _isRunning = false;
        _thread.Join();
    }

    private static string? DescriptorOf(int process, string file)
    {
        try
        {
            return Directory.GetFiles($"/proc/{process}/fd").FirstOrDefault(link => new FileInfo(link).LinkTarget == file)
                ?.Replace("/fd/", "/fdinfo/", StringComparison.Ordinal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static long? ReadPosition(string descriptor)
    {
        try
        {
            var position = File.ReadLines(descriptor).First(line => line.StartsWith("pos:", StringComparison.Ordinal));
            return long.Parse(position[4..].Trim());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file was closed meanwhile.
            return null;
        }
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

    /// <summary>
    /// The end of the chunk that moved the file's position. A read that runs past the buffer fills it anew; a write of a chunk
    /// larger than the buffer leaves less than a buffer of it behind.
    /// </summary>
    private long ChunkEnd(long before, long bytes) => _reads
        ? (before / _chunkBytes + 1) * _chunkBytes
        : (bytes + _chunkBytes - 1) / _chunkBytes * _chunkBytes;

    private void Follow()
    {
        var before = 0L;
        while (_isRunning)
        {
            if (_position() is { } bytes && bytes != before)
            {
                var (at, samples) = (Now, ChunkEnd(before, bytes) / _frameBytes);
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
