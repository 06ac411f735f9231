using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gamehub.Benchmarks;

/// <summary>
/// A sound device of another process whose clock is this one's: its file is a pipe that this side writes at a rate of its own,
/// as a microphone hears, or drains, as a speaker plays. Its program is started with <see cref="Waking"/>, so that the driver
/// sleeps for only a part of each chunk and then waits on the pipe; the pipe's pace is the device's, as a sound card's is. Each
/// block that passes is noted with its time, in seconds of <see cref="Now"/>.
/// </summary>
internal sealed partial class PacedDevice : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(1);

    private readonly Timeline _steps = new();
    private readonly int _frameBytes;
    private Thread? _thread;
    private volatile bool _isRunning = true;

    private PacedDevice(string pipe, int frameBytes)
    {
        if (mkfifo(pipe, 0x180) != 0)
            throw new IOException($"The pipe {pipe} could not be made: error {Marshal.GetLastPInvokeError()}");

        (Pipe, _frameBytes) = (pipe, frameBytes);
    }

    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>What a program whose devices are pipes of this kind needs: its driver then sleeps a fifth of a chunk.</summary>
    public static (string Name, string? Value) Waking => ("SDL_AUDIO_DISK_TIMESCALE", "0.2");

    /// <summary>The pipe that the device's program opens as its file.</summary>
    public string Pipe { get; }

    /// <summary>How many samples have passed.</summary>
    public long Samples => _steps.Samples;

    /// <summary>Samples a second, as the device's clock ran.</summary>
    public double Rate => _steps.Rate();

    /// <summary>When the first sample passed.</summary>
    public double Start => _steps.Start;

    /// <summary>
    /// A microphone that hears these samples, a frame of bytes each, at a rate that may change as it goes: the rate is asked for
    /// with how many it has heard.
    /// </summary>
    public static PacedDevice Hearing(string pipe, byte[] said, int frameBytes, Func<long, double> rate)
    {
        var device = new PacedDevice(pipe, frameBytes);
        device.Begin(FileAccess.Write, stream => device.Speak(stream, said, rate));
        return device;
    }

    /// <summary>A speaker that plays at the rate, heard by nobody.</summary>
    public static PacedDevice Playing(string pipe, int frameBytes, double rate)
    {
        var device = new PacedDevice(pipe, frameBytes);
        device.Begin(FileAccess.Read, stream => device.Drain(stream, rate));
        return device;
    }

    /// <summary>When a sample passed: between the moments that the blocks before and with it passed.</summary>
    public double TimeOf(long sample) => _steps.TimeOf(sample);

    public void Dispose()
    {
        _isRunning = false;
        if (_thread?.Join(s_patience) == false)
        {
            // It still waits for the program to open its device: opening the pipe both ways lets it go on, and so end.
            File.OpenHandle(Pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            _thread.Join(s_patience);
        }

        File.Delete(Pipe);
    }

    private void Begin(FileAccess access, Action<FileStream> pace)
    {
        _thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _thread.Start();

        void Run()
        {
            try
            {
                // Opening waits until the program opens its device too.
                using var stream = new FileStream(Pipe, FileMode.Open, access, FileShare.ReadWrite, 0);
                pace(stream);
            }
            catch (IOException)
            {
                // The program let go of its device.
            }
        }
    }

    /// <summary>Writes the samples as they fall due. A write waits only where the program has stopped reading.</summary>
    private void Speak(FileStream stream, byte[] said, Func<long, double> rate)
    {
        var (at, due, done, total) = (Now, 0.0, 0L, said.Length / _frameBytes);
        Note(0);
        while (_isRunning && done < total)
        {
            Thread.Sleep(1);
            var now = Now;
            (due, at) = (Math.Max(due, due + (now - at) * rate(done)), now);
            var next = Math.Min(total, (long)due);
            stream.Write(said.AsSpan((int)(done * _frameBytes), (int)((next - done) * _frameBytes)));
            Note(done = next);
        }
    }

    /// <summary>
    /// Takes the samples as they fall due. Where the program has none yet, the read waits, and the clock goes on from there
    /// rather than catching up, as a sound card's would after it ran dry.
    /// </summary>
    private void Drain(FileStream stream, double rate)
    {
        var buffer = new byte[1 << 16];
        var (from, done) = (Now, 0L);
        while (_isRunning)
        {
            Thread.Sleep(1);
            var due = Math.Min(done + buffer.Length / _frameBytes, (long)((Now - from) * rate));
            for (var left = (int)((due - done) * _frameBytes); left > 0;)
            {
                var count = stream.Read(buffer, 0, left);
                if (count == 0)
                    return;

                left -= count;
            }

            Note(done = due);
            from = Math.Max(from, Now - done / rate);
        }
    }

    private void Note(long samples) => _steps.Add(Now, samples);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int mkfifo(string path, uint mode);
}
