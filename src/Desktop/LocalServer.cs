using System.Net.NetworkInformation;
using Gamehub.Content;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;
using ServerLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Gamehub.Desktop;

/// <summary>
/// The server on this machine: the one that already listens on the port, such as another profile's, or else one inside this
/// process. When the other one has gone, the next sign-in starts our own.
/// </summary>
public sealed class LocalServer(ServerOptions options) : IDisposable
{
    private readonly Lock _gate = new();
    private Task<LocalServerState>? _attempt;
    private GameServer? _own;

    /// <summary>Returns at once; the work is done beside the caller, and shared with whoever asks meanwhile.</summary>
    public Task<LocalServerState> Ensure()
    {
        lock (_gate)
            return _attempt = _attempt is null || _attempt.IsCompleted && _own is null ? Task.Run(FindOrStart) : _attempt;
    }

    public void Dispose()
    {
        _attempt?.GetAwaiter().GetResult();
        _own?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static void WriteToLog(ServerLogLevel level, string text)
    {
        Action<string> write = level switch
        {
            >= ServerLogLevel.Error => Log.Error,
            ServerLogLevel.Warning => Log.Warning,
            _ => Log.Message,
        };
        write($"[Server] {text}");
    }

    private async Task<LocalServerState> FindOrStart()
    {
        if (await Probe() is { } found)
            return found;

        try
        {
            _own = await GameServer.Start(options with { Log = WriteToLog });
            return LocalServerState.Running;
        }
        catch (ServerStartException error)
        {
            // A second copy of the game that started in the same moment may have got there first.
            await Task.Delay(TimeSpan.FromSeconds(1));
            if (await Probe() is { } other)
                return other;

            Log.Warning($"The built-in server cannot start: {error.Message}");
            return error.IsPortTaken ? LocalServerState.PortTaken : LocalServerState.Failed;
        }
        catch (Exception error)
        {
            Log.Exception(error, "the built-in server");
            return LocalServerState.Failed;
        }
    }

    /// <summary>Null when nothing listens on the port.</summary>
    private async Task<LocalServerState?> Probe()
    {
        // Asking the system is instant, where a refused connection takes seconds on some systems.
        var address = new Uri(options.Urls);
        if (!IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Any(listener => listener.Port == address.Port))
            return null;

        try
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(5) };
            var isOurs = await http.GetStringAsync(new Uri(address, Routes.Hello)) == Routes.Greeting;
            return isOurs ? LocalServerState.Running : LocalServerState.PortTaken;
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConnectionError)
        {
            return null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return LocalServerState.PortTaken;
        }
    }
}
