using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gamehub.Desktop;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;
using SkiaSharp;

namespace Gamehub.Playing;

/// <summary>The built program in a process of its own, seen and handled through the X server as a player would.</summary>
public sealed class RunningProgram : IDisposable
{
    private const int LowestFrameRate = 30;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder? _ownFolder;
    private readonly string _folder;

    // Where its own files go: the data folder, or a profile's folder within it.
    private readonly string _ownFiles;
    private readonly Process _process;
    private readonly string _program = Path.Combine(AppContext.BaseDirectory, "gamehub");

    // Whether the server that the program starts for itself goes with it; else whoever gave the folder sees to it.
    private readonly bool _ownsServer;

    /// <summary>Starts it against a server that is not there.</summary>
    /// <param name="environment">Variables to set or, with null, to take away.</param>
    public RunningProgram(params (string Name, string? Value)[] environment) : this(player: null, environment) { }

    /// <summary>Starts it as a player of a test server, at the lowest frame rate, so that several can run side by side.</summary>
    public RunningProgram(TestPlayer? player, params (string Name, string? Value)[] environment)
        : this(player, player?.Client.Port ?? 1, environment) { }

    /// <summary>Starts it as a player of a test server that it reaches on another port, such as a link's.</summary>
    public RunningProgram(TestPlayer? player, int port, params (string Name, string? Value)[] environment)
        : this(player, port, LowestFrameRate, environment) { }

    /// <summary>Starts it as a player of a test server that it reaches on a port, at a frame rate of its settings.</summary>
    public RunningProgram(TestPlayer? player, int port, int frameRate, params (string Name, string? Value)[] environment)
    {
        _ownFiles = _folder = (_ownFolder = new TemporaryFolder()).Path;
        var server = $"127.0.0.1:{port}";
        if (player is not null)
        {
            File.WriteAllText(
                Path.Combine(_folder, Preferences.FileName),
                $$"""{ "sign_in.{{server}}": { "Text": "{{player.CustomId}}" }, "frame_rate": { "Int": {{frameRate}} } }""");
        }

        _process = Start(["--server", server], environment);
    }

    /// <summary>Starts it as a journey's player, with its built-in server on the port and the data of the journey's.</summary>
    public RunningProgram(Journey earlier, params (string Name, string? Value)[] environment)
        : this(earlier, Path.Combine(AppContext.BaseDirectory, "gamehub"), environment) { }

    /// <summary>Starts another build of it, such as the one compiled ahead, as a journey's player.</summary>
    /// <param name="program">The build's executable.</param>
    public RunningProgram(Journey earlier, string program, params (string Name, string? Value)[] environment)
    {
        _program = program;
        _ownFiles = _folder = earlier.Server.Options.DataDirectory;
        earlier.Server.Stop();
        Preferences.Save();
        File.Copy(
            Path.Combine(earlier.Host.DataDirectory, Preferences.FileName), Path.Combine(_folder, Preferences.FileName), true);
        File.Delete(Path.Combine(_folder, LogFile.FileName));
        _process = Start([], [(SettingNames.ServerPort, $"{earlier.Server.Port}"), .. environment]);
        _ownsServer = true;
    }

    /// <summary>
    /// Starts it as a player with the built-in server on the port, keeping its data, and that server's, in a folder that outlives
    /// it, so that it can be started again after a crash. Another profile shares the folder and so the server's data.
    /// </summary>
    public RunningProgram(
        string folder, int port, string customId, string? profile = null, params (string Name, string? Value)[] environment)
    {
        _folder = folder;
        _ownFiles = profile is null ? folder : Path.Combine(folder, "profiles", profile);
        var preferences = Path.Combine(_ownFiles, Preferences.FileName);
        if (!File.Exists(preferences))
        {
            Directory.CreateDirectory(_ownFiles);
            File.WriteAllText(
                preferences,
                $$"""{ "sign_in.127.0.0.1:{{port}}": { "Text": "{{customId}}" }, "frame_rate": { "Int": {{LowestFrameRate}} } }""");
        }

        _process = Start(profile is null ? [] : ["--profile", profile], [(SettingNames.ServerPort, $"{port}"), .. environment]);
    }

    /// <summary>The built-in server that a game started with this data folder, while it runs.</summary>
    public static Process? ServerIn(string folder)
    {
        try
        {
            var pidFile = ServerProcess.PidFile(folder);
            return File.Exists(pidFile) ? Process.GetProcessById(int.Parse(File.ReadAllText(pidFile))) : null;
        }
        catch (Exception error) when (error is ArgumentException or IOException or FormatException)
        {
            return null;
        }
    }

    public int Id => _process.Id;

    public string SavedPreferences => Read(Preferences.FileName);

    public string Logged => Read(LogFile.FileName);

    /// <summary>Over all its threads, since it was started, and those of the built-in server that it started.</summary>
    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime + (Server?.TotalProcessorTime ?? TimeSpan.Zero);

    /// <summary>The most memory that it has had resident, and its built-in server has, in bytes.</summary>
    public long PeakMemory => PeakMemoryOfGame + PeakMemoryOfServer;

    /// <summary>The most memory that the game's own process has had resident, in bytes.</summary>
    public long PeakMemoryOfGame => Refreshed.PeakWorkingSet64;

    /// <summary>The most memory that the built-in server that it started has had resident, while it runs, in bytes.</summary>
    public long PeakMemoryOfServer => Server?.PeakWorkingSet64 ?? 0;

    /// <summary>The process of the built-in server that it started, while it runs.</summary>
    public int? ServerId => Server?.Id;

    /// <summary>The part of <see cref="ProcessorTime"/> that is its built-in server's.</summary>
    public TimeSpan ServerProcessorTime => Server?.TotalProcessorTime ?? TimeSpan.Zero;

    private Process? Server => ServerIn(_folder);

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    private string Window =>
        field ??= Text(Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}")).Split()[0];

    public (int ExitCode, string Error) WaitForExit()
    {
        if (!_process.WaitForExit(s_patience))
            throw new TimeoutException("The program did not end.");
        return (_process.ExitCode, _process.StandardError.ReadToEnd());
    }

    /// <param name="patience">A minute unless given.</param>
    public void Until(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (watch.Elapsed > (patience ?? s_patience) || _process.HasExited)
                throw new TimeoutException($"Waited in vain until {what}.\n{Logged}");
        }
    }

    public void SeeScene(string name) => Until($"the scene {name} shows", () => Logged.Contains(Launcher.ShownLine(name)));

    /// <summary>Presses and releases at once, within one frame. The point is in the game's own terms: y runs up.</summary>
    public void Click(Vector2 point) =>
        Tool(
            "xdotool",
            "mousemove",
            "--window",
            Window,
            $"{(int)point.X}",
            $"{720 - (int)point.Y}",
            "mousedown",
            "1",
            "mouseup",
            "1");

    public void Press(string key) => Tool("xdotool", "windowfocus", "--sync", Window, "key", key);

    /// <summary>Windows open on top of each other.</summary>
    public void MoveTo(int x, int y) => Tool("xdotool", "windowmove", "--sync", Window, $"{x}", $"{y}");

    public void Resize(int width, int height) => Tool("xdotool", "windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <summary>Takes the window off the screen, which is all that a window manager does to minimise one.</summary>
    public void Minimize() => Tool("xdotool", "windowunmap", "--sync", Window);

    /// <summary>Whether the window shows a colour at a point, y running up.</summary>
    public bool Shows(Color color, Vector2 point)
    {
        // The dump has a header of big-endian words, a colour table of 12 bytes an entry, and then pixels as blue, green, red.
        var dump = Tool("xwd", "-silent", "-id", Window);
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerSize, height, bitsPerPixel, bytesPerLine, colors) = (Word(0), Word(5), Word(11), Word(12), Word(19));
        var at = headerSize + 12 * colors + (height - (int)point.Y) * bytesPerLine + (int)point.X * bitsPerPixel / 8;
        return Vector3.Distance(new(dump[at + 2], dump[at + 1], dump[at]), 255 * new Vector3(color.R, color.G, color.B)) < 3;
    }

    /// <summary>Ends it as a crash would, without a chance to say goodbye.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Saves what its window shows to the journeys' screens.</summary>
    public void Shot(string name)
    {
        using var bitmap = Capture();
        using var picture = SKImage.FromBitmap(bitmap);
        Journey.Save(name, picture);
    }

    /// <summary>What its window shows, rows from the top.</summary>
    public SKBitmap Capture()
    {
        var dump = Tool("xwd", "-silent", "-id", Window);
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerSize, width, height, bitsPerPixel, bytesPerLine, colors) =
            (Word(0), Word(4), Word(5), Word(11), Word(12), Word(19));
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (from, to) = (headerSize + 12 * colors + y * bytesPerLine + x * bitsPerPixel / 8, 4 * (y * width + x));
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (dump[from], dump[from + 1], dump[from + 2], 255);
            }
        }

        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        if (_ownsServer && Server is { } server)
        {
            server.Kill();
            server.WaitForExit();
        }

        _ownFolder?.Dispose();
    }

    private static string Text(byte[] output) => System.Text.Encoding.ASCII.GetString(output);

    private static byte[] Tool(params string[] command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("timeout", [$"{s_patience.TotalSeconds}", .. command]) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output.ToArray()
            : throw new InvalidOperationException($"{string.Join(' ', command)} ended with {tool.ExitCode}.");
    }

    private Process Start(string[] options, (string Name, string? Value)[] environment)
    {
        string[] arguments = ["--data-dir", _folder, "--size", "1280x720", .. options];
        var start =
            new ProcessStartInfo(_program, arguments) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private string Read(string file) =>
        Path.Combine(_ownFiles, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
