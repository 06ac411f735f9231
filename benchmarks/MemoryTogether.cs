using Gamehub.Playing;
using Microsoft.Win32.SafeHandles;

namespace Gamehub.Benchmarks;

/// <summary>
/// The most memory that a game and the server that it started have held together, as the machine gives it: a page that both
/// map, such as one of the runtime's own files, counts once. The two processes' resident pages are read a few times a second,
/// from the kernel's map of each one's pages to the machine's. Where the kernel does not show this process those, each page of
/// each process counts, as if none were shared.
/// </summary>
public sealed class MemoryTogether : IDisposable
{
    private const int PageSize = 4096;
    private const long Present = 1L << 63;
    private const long FrameBits = (1L << 55) - 1;

    private static readonly TimeSpan s_interval = TimeSpan.FromMilliseconds(250);

    private readonly RunningProgram _program;
    private readonly Timer _timer;
    private readonly Lock _sampling = new();
    private readonly HashSet<long> _frames = [];
    private long _peak;

    public MemoryTogether(RunningProgram program)
    {
        _program = program;
        _timer = new Timer(_ => SampleWhileItRuns(), null, TimeSpan.Zero, s_interval);
    }

    /// <summary>The most so far, in bytes.</summary>
    public long Peak
    {
        get
        {
            Sample();
            return Interlocked.Read(ref _peak);
        }
    }

    public void Dispose() => _timer.Dispose();

    private void SampleWhileItRuns()
    {
        try
        {
            Sample();
        }
        catch (InvalidOperationException)
        {
            // The game has ended.
        }
    }

    private void Sample()
    {
        lock (_sampling)
        {
            _frames.Clear();
            var unknown = PagesOf(_program.Id) + (_program.ServerId is { } server ? PagesOf(server) : 0);
            var together = (_frames.Count + unknown) * (long)PageSize;
            if (together > Interlocked.Read(ref _peak))
                Interlocked.Exchange(ref _peak, together);
        }
    }

    /// <summary>Adds the machine's page of each page that it holds to the set, and counts those whose page it cannot see.</summary>
    private long PagesOf(int processId)
    {
        long unknown = 0;
        try
        {
            using var pages = File.OpenHandle($"/proc/{processId}/pagemap");
            var entries = new byte[8 * 1024];
            foreach (var line in File.ReadLines($"/proc/{processId}/maps"))
            {
                // A range that can be neither read, written nor run holds nothing: it is only kept free, as the collector's is.
                var fields = line.Split(' ', 3);
                if (fields[1].StartsWith("---", StringComparison.Ordinal))
                    continue;

                // The kernel's own page at the top of the address space is no one's.
                var range = fields[0].Split('-');
                var (start, end) = (Convert.ToUInt64(range[0], 16) / PageSize, Convert.ToUInt64(range[1], 16) / PageSize);
                if (end <= long.MaxValue / 8)
                    unknown += Read(pages, entries, (long)start, (long)end);
            }
        }
        catch (IOException)
        {
            // It has ended.
        }
        catch (UnauthorizedAccessException)
        {
        }

        return unknown;
    }

    private long Read(SafeFileHandle pages, byte[] entries, long start, long end)
    {
        long unknown = 0;
        for (var page = start; page < end;)
        {
            var count = (int)Math.Min(end - page, entries.Length / 8);
            var read = RandomAccess.Read(pages, entries.AsSpan(0, count * 8), page * 8) / 8;
            if (read == 0)
                break;

            for (var i = 0; i < read; i++)
            {
                var entry = BitConverter.ToInt64(entries, i * 8);
                if ((entry & Present) == 0)
                    continue;

                if ((entry & FrameBits) is var frame and not 0)
                    _frames.Add(frame);
                else
                    unknown++;
            }

            page += read;
        }

        return unknown;
    }
}
