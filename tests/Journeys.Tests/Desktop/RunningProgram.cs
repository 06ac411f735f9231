using System.Buffers.Binary;
using System.Diagnostics;
using Gamehub.Desktop;

namespace Gamehub.Journeys.Tests.Desktop;

/// <summary>The built program in a process of its own, seen and handled through the X server as a player would.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly Process _process;

    /// <summary>Starts it against a server that is not there.</summary>
    /// <param name="environment">Variables to set or, with null, to take away.</param>
    public RunningProgram(params (string Name, string? Value)[] environment) : this(player: null, environment) { }

    /// <summary>Starts it as a player of a test server, at the lowest frame rate, so that several can run side by side.</summary>
    public RunningProgram(TestPlayer? player, params (string Name, string? Value)[] environment)
    {
        var server = $"127.0.0.1:{player?.Client.Port ?? 1}";
        if (player is not null)
        {
            File.WriteAllText(
                Path.Combine(_folder.Path, Preferences.FileName),
                $$"""{ "sign_in.{{server}}": { "Text": "{{player.CustomId}}" }, "frame_rate": { "Int": 30 } }""");
        }

        string[] arguments = ["--data-dir", _folder.Path, "--size", "1280x720", "--server", server];
        var start =
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "gamehub"), arguments) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
    }

    public string SavedPreferences => Path.Combine(_folder.Path, Preferences.FileName) is var path && File.Exists(path)
        ? File.ReadAllText(path)
        : "";

    public string Logged =>
        Path.Combine(_folder.Path, LogFile.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    private string Window =>
        field ??= Text(Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}")).Split()[0];

    public (int ExitCode, string Error) WaitForExit()
    {
        Assert.True(_process.WaitForExit(s_patience), "The program did not end.");
        return (_process.ExitCode, _process.StandardError.ReadToEnd());
    }

    public void Until(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < s_patience && !_process.HasExited, $"Waited in vain until {what}.");
    }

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

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Dispose();
    }

    private static string Text(byte[] output) => System.Text.Encoding.ASCII.GetString(output);

    private static byte[] Tool(params string[] command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("timeout", [$"{s_patience.TotalSeconds}", .. command]) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{string.Join(' ', command)} ended with {tool.ExitCode}.");
        return output.ToArray();
    }
}
