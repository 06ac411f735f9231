/*
 * Writes each entry that Log.Written raises to gamehub.log, from construction until Dispose. The
 * constructor and a log grown too large both go through StartAfresh, which moves the present file
 * to a .1 file and opens an empty one. _gate guards _writer. Once a write fails or the log is
 * closed, _writer is StreamWriter.Null, so later entries go nowhere and raise no error.
 */
namespace Gamehub.Desktop;

/// <summary>Writes the log to a file, keeping the one of the run before beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "gamehub.log";

    // An error that repeats on every frame must not fill the disk.
    private const long LargestSize = 8 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private StreamWriter _writer;

    public LogFile(string directory)
    {
        _path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            _writer = StartAfresh();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"the data folder {directory} cannot be used: {error.Message}");
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            Close();
    }

    private StreamWriter StartAfresh()
    {
        if (File.Exists(_path))
            File.Move(_path, _path + ".1", overwrite: true);
        var stream =
            new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }

    private void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                _writer.WriteLine($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Text}");
                // 8 << 20 is 8,388,608 bytes. The entry that passes it is still written whole;
                // then this file becomes the .1 file, in place of the log of the run before.
                if (_writer.BaseStream.Position <= LargestSize)
                    return;

                Close();
                _writer = StartAfresh();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log, not the game.
                Close();
            }
        }
    }

    private void Close()
    {
        // Only the stream is disposed of: AutoFlush leaves nothing waiting in the writer, and
        // after a failed write no second flush is tried.
        _writer.BaseStream.Dispose();
        _writer = StreamWriter.Null;
    }
}
