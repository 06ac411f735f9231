using System.CommandLine;
using System.Runtime.InteropServices;

namespace Gamehub.Server.Hosting;

/// <summary>The server as a program of its own, for friends to join.</summary>
internal static class Standalone
{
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
        var command = new RootCommand("The Gamehub server") { urls, dataDirectory, maintenance };
        command.SetAction((given, _) =>
        {
            var options = ServerOptions.FromEnvironment(given.GetValue(dataDirectory));
            return Serve(options with
            {
                Urls = given.GetRequiredValue(urls),
                Maintenance = given.GetValue(maintenance),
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
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
