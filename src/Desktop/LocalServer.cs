using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Gamehub.Content;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;

namespace Gamehub.Desktop;

/// <summary>
/// The server on this machine, in a process of its own, so that a match outlives the game that started it: the one that already
/// listens on the port, such as another profile's, or else one that this game starts. Whenever it has gone, the next sign-in
/// starts another.
/// </summary>
public sealed class LocalServer(ServerOptions options) : IDisposable
{
    // A server builds its database before it listens, which takes a while on the first start of a slow machine.
    private static readonly TimeSpan s_startPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_look = TimeSpan.FromMilliseconds(100);

    // The game waits for the server that it starts, so it looks often: a look costs a refused connection and no more.
    private static readonly TimeSpan s_startLook = TimeSpan.FromMilliseconds(10);

    // The server of a few players on this machine runs beside the game, which needs the processor more: as in the game, an idle
    // pool thread sleeps at once rather than spin for more work, and the collector is the workstation's, with a small first
    // generation and no thread of its own, rather than the server's four heaps of a server on its own (a budget of 0 is the
    // runtime's own). Its code runs a few times a move rather than thousands of times a second, so the runtime compiles a
    // method again, optimised, only after a thousand calls rather than thirty, which would have it compiling through the first
    // minutes of every match. Measured in docs/performance.md; a variable already set wins, and a server on its own keeps its
    // settings.
    private static readonly (string Name, string Value)[] s_runtimeSettings =
    [
        ("DOTNET_ThreadPool_UnfairSemaphoreSpinLimit", "0"),
        ("DOTNET_gcServer", "0"),
        ("DOTNET_gcConcurrent", "0"),
        ("DOTNET_GCgen0size", "0x400000"),
        ("DOTNET_GCGen0MaxBudget", "0"),
        ("DOTNET_TC_CallCountThreshold", "1000"),
    ];

    private readonly Lock _gate = new();
    private readonly Uri _address = new(options.Urls);
    private readonly Lazy<HttpClient> _http =
        new(() => new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(5) });
    private Task<LocalServerState>? _attempt;
    private Task<Process?>? _early;
    private int _isDisposed;

    public ServerOptions Options => options;

    /// <summary>
    /// Starts the server if nothing listens on its port yet, without waiting for it to listen: the server takes longer to start
    /// than the game, so the game starts it before anything else. <see cref="Ensure"/> then waits for it, and looks at a server
    /// that already listens as it always does.
    /// </summary>
    public void StartEarly()
    {
        lock (_gate)
            _early ??= Task.Run(async () => await IsListening() ? null : Launch());
    }

    /// <summary>Returns at once; the work is done beside the caller, and shared with whoever asks meanwhile.</summary>
    public Task<LocalServerState> Ensure()
    {
        lock (_gate)
            return _attempt = _attempt is null || _attempt.IsCompleted ? Task.Run(FindOrStart) : _attempt;
    }

    /// <summary>Tells the server that this game quits, so that it can stop if nobody else plays on it.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isDisposed, 1) == 1)
            return;

        try
        {
            // A server started early for a game that then did not run is told as well.
            (_early is null ? _attempt : Ensure())?.GetAwaiter().GetResult();
            using var leaving = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            _http.Value.PostAsync(new Uri(_address, Routes.Leaving), null, leaving.Token).GetAwaiter().GetResult().Dispose();
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // No server is left to tell.
        }

        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private async Task<LocalServerState> FindOrStart()
    {
        try
        {
            if (Interlocked.Exchange(ref _early, null) is { } early && await early is { } started)
                return await AwaitListening(started);

            switch (await Probe())
            {
                case Found.Ours:
                    return LocalServerState.Running;
                case Found.Stranger:
                    return LocalServerState.PortTaken;
                case Found.OtherBuild when !await Replace():
                    return LocalServerState.Running;
            }

            return await Start();
        }
        catch (Exception error)
        {
            Log.Exception(error, "the built-in server");
            return LocalServerState.Failed;
        }
    }

    /// <summary>Asks a server of another build to stop once no match runs on it; false while it still has one.</summary>
    private async Task<bool> Replace()
    {
        Log.Message("The server on this machine is of another build; it is asked to make way.");
        try
        {
            (await _http.Value.PostAsync(new Uri(_address, Routes.Retire), null)).Dispose();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // One that cannot be asked is left to run.
        }

        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(5); await Task.Delay(s_look))
        {
            if (await Probe() is Found.Nothing)
                return true;
        }

        Log.Message("The server of another build still has a match running; the game plays on it for now.");
        return false;
    }

    private async Task<LocalServerState> Start() => Launch() is { } process ? await AwaitListening(process) : LocalServerState.Failed;

    private Process? Launch()
    {
        var process = Process.Start(Command());
        if (process is null)
            return null;

        // The server writes nowhere but to its log, and must not hold on to the game's terminal or pipes.
        process.StandardInput.Close();
        process.StandardOutput.Close();
        process.StandardError.Close();
        return process;
    }

    private async Task<LocalServerState> AwaitListening(Process started)
    {
        using var process = started;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < s_startPatience; await Task.Delay(s_startLook))
        {
            if (await Probe() is Found.Ours or Found.OtherBuild)
                return LocalServerState.Running;
            if (!process.HasExited)
                continue;

            // A second copy of the game that started in the same moment may have got there first.
            await Task.Delay(TimeSpan.FromSeconds(1));
            return await Probe() switch
            {
                Found.Ours or Found.OtherBuild => LocalServerState.Running,
                _ when process.ExitCode == ServerProcess.PortTaken => Warn(LocalServerState.PortTaken),
                _ => Warn(LocalServerState.Failed),
            };
        }

        return Warn(LocalServerState.Failed);
    }

    private LocalServerState Warn(LocalServerState state)
    {
        Log.Warning($"The built-in server did not start ({state}); {ServerProcess.LogName} in {options.DataDirectory} says why.");
        return state;
    }

    /// <summary>
    /// The published server beside the game where the game runs on a runtime of its own, or else the same assembly on the runtime
    /// that runs the game. No shell comes in between.
    /// </summary>
    private ProcessStartInfo Command()
    {
        var directory = AppContext.BaseDirectory;
        var assembly = typeof(GameServer).Assembly.Location;
        var published = Path.Combine(directory, OperatingSystem.IsWindows() ? "Gamehub.Server.exe" : "Gamehub.Server");
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        var isSelfContained = Path.GetFullPath(runtime).TrimEnd(Path.DirectorySeparatorChar)
            == Path.GetFullPath(directory).TrimEnd(Path.DirectorySeparatorChar);
        string[] arguments = ["--urls", options.Urls, "--data-dir", options.DataDirectory, ServerProcess.ForGameOption];
        var start = isSelfContained && File.Exists(published)
            ? new ProcessStartInfo(published, arguments)
            : new ProcessStartInfo(DotnetHost(runtime), [assembly, .. arguments]);
        start.UseShellExecute = false;
        start.CreateNoWindow = true;
        start.WorkingDirectory = directory;
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        if (options.MatchPace != 1)
            start.Environment[SettingNames.MatchPace] = options.MatchPace.ToString(CultureInfo.InvariantCulture);
        foreach (var (name, value) in s_runtimeSettings)
            start.Environment.TryAdd(name, value);

        return start;
    }

    /// <summary>The host that runs this game, or the one of the runtime's own installation.</summary>
    private static string DotnetHost(string runtime)
    {
        var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        if (Path.GetFileName(Environment.ProcessPath) is { } own && own.Equals(name, StringComparison.OrdinalIgnoreCase))
            return Environment.ProcessPath!;

        // A runtime lies in shared/Microsoft.NETCore.App/VERSION below the host.
        var installed = Path.GetFullPath(Path.Combine(runtime, "..", "..", "..", name));
        return File.Exists(installed) ? installed : name;
    }

    private async Task<Found> Probe()
    {
        if (!await IsListening())
            return Found.Nothing;

        try
        {
            using var answer = await _http.Value.GetAsync(new Uri(_address, Routes.Hello));
            if (await answer.Content.ReadAsStringAsync() != Routes.Greeting)
                return Found.Stranger;
            return answer.Headers.TryGetValues(Routes.BuildHeader, out var build) && build.Contains(GameServer.Build)
                ? Found.Ours
                : Found.OtherBuild;
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConnectionError)
        {
            return Found.Nothing;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return Found.Stranger;
        }
    }

    /// <summary>
    /// Whether anything listens on the port. Windows takes seconds to refuse a connection, so there the system is asked for its
    /// listeners; elsewhere a refused connection comes back at once, where the system's list walks every connection on the machine.
    /// </summary>
    private async Task<bool> IsListening()
    {
        if (OperatingSystem.IsWindows())
            return IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Any(listener => listener.Port == _address.Port);

        try
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(_address.Host, _address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private enum Found
    {
        Nothing,
        Ours,
        OtherBuild,
        Stranger,
    }
}
