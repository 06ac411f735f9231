using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

/// <summary>The server as a program of its own, for friends to join, or started by the game for its own use.</summary>
internal static class Standalone
{
    private const string StartupProfile = "server-startup.profile";

    public static Task<int> Run(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; http://0.0.0.0:7350 lets other machines in",
            DefaultValueFactory = _ => ServerOptions.DefaultUrl,
        };
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Folder for the accounts; by default the one that the game's built-in server uses",
            HelpName = "DIR",
        };
        var maintenance = new Option<string>("--maintenance")
        {
            Description = "Turn players away with this message",
            HelpName = "TEXT",
        };
        var forGame = new Option<bool>(ServerProcess.ForGameOption) { Hidden = true };
        var command = new RootCommand("The Gamehub server") { urls, dataDirectory, maintenance, forGame };
        command.SetAction((given, _) =>
        {
            var options = ServerOptions.FromEnvironment(given.GetValue(dataDirectory)) with
            {
                Urls = given.GetRequiredValue(urls),
                Maintenance = given.GetValue(maintenance),
            };
            return given.GetValue(forGame) ? ServeGame(options) : Serve(options with
            {
                Log = (level, text) => Console.WriteLine($"{options.Time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {text}"),
            });
        });
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static async Task<int> Serve(ServerOptions options)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            await using var server = await GameServer.Start(options);
            Console.WriteLine($"Listening on port {server.Port}. Ctrl+C stops the server.");
            await stopped.Task;
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine($"gamehub server: {error.Message}");
            return error.IsPortTaken ? ServerProcess.PortTaken : ServerProcess.Failed;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }

    /// <summary>
    /// Leaves the game's terminal, so that neither its end nor a Ctrl+C in it reaches the server, and writes to a log of its own.
    /// </summary>
    private static async Task<int> ServeGame(ServerOptions options)
    {
        if (!OperatingSystem.IsWindows())
            _ = NewSession();

        using var log = new ServerLogFile(options.DataDirectory, options.Time);
        CompileAhead(options.DataDirectory);
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            stopped.TrySetResult();
        });
        try
        {
            await using var server = await GameServer.Start(options with { ForGame = true, Log = log.Write });
            await File.WriteAllTextAsync(ServerProcess.PidFile(options.DataDirectory), $"{Environment.ProcessId}");
            server.Services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping.Register(() => stopped.TrySetResult());
            log.Write(LogLevel.Information, $"Listening on port {server.Port} for the game.");
            await stopped.Task;
            return 0;
        }
        catch (ServerStartException error)
        {
            log.Write(LogLevel.Warning, $"The server cannot start: {error.Message}");
            return error.IsPortTaken ? ServerProcess.PortTaken : ServerProcess.Failed;
        }
    }

    /// <summary>
    /// Has a spare core compile what the server's last start needed, in the order it needed it, while this one reads its data and
    /// sets its routes up, and records that for the next one. The game waits for a server that it started, so its start is the
    /// game's too. A profile that is missing, stale or unreadable only costs that start its head start.
    /// </summary>
    private static void CompileAhead(string directory)
    {
        if (!Directory.Exists(directory))
            return;

        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile(StartupProfile);
    }

    [DllImport("libc", EntryPoint = "setsid")]
    private static extern int NewSession();
}
