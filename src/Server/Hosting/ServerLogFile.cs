using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

/// <summary>
/// The log of a server that a game started, in the data folder. Each run adds to it, since a second server that finds the first
/// one there must not wipe that one's lines; once it is large, it is set aside beside the new one.
/// </summary>
internal sealed class ServerLogFile : IDisposable
{
    // An error that repeats must not fill the disk.
    private const long LargestSize = 8 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TimeProvider _time;
    private StreamWriter? _writer;

    public ServerLogFile(string directory, TimeProvider time)
    {
        _time = time;
        _path = Path.Combine(directory, ServerProcess.LogName);
        try
        {
            Directory.CreateDirectory(directory);
            _writer = Open(FileMode.Append);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without a log the server still serves.
        }
    }

    /// <summary>Called from any thread.</summary>
    public void Write(LogLevel level, string text)
    {
        lock (_gate)
        {
            try
            {
                if (_writer is null)
                    return;
                _writer.WriteLine($"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {text}");
                if (_writer.BaseStream.Position <= LargestSize)
                    return;

                _writer.Dispose();
                File.Move(_path, _path + ".1", overwrite: true);
                _writer = Open(FileMode.Create);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                _writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private StreamWriter Open(FileMode mode)
    {
        var stream = new FileStream(_path, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }
}
