/*
 * Runs real server processes through LocalServer and checks when games share one, when it stops,
 * when an older one gives way, and what the player reads if another program holds the port. Tests
 * that expect a process give it a temporary data folder, and ServerProcessOf finds it again
 * through that folder, so equal process ids prove that one server is shared. OlderBuild plays a
 * running server of another build inside the test process. Disposing a LocalServer stands for
 * quitting in order, and one that is merely dropped stands for a crash.
 */
using System.Diagnostics;
using Gamehub.Content;
using Gamehub.Desktop;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Journeys.Tests.Desktop;

/// <summary>The server that the game starts in a process of its own.</summary>
public class LocalServerTests
{
    [Fact]
    public void AnotherProgramOnThePortIsNamedAndOnceItIsGoneTheGameStartsItsOwnServer()
    {
        using var folder = new TemporaryFolder();
        // Has no using, because the test itself disposes it halfway to free the port.
        var stranger = new GoogleStandIn();
        var port = new Uri(stranger.Address).Port;
        // Declared after the folder and before the game, so on leaving, the game goes first, then
        // the server, and the folder last.
        using var server = new LocalServer(new ServerOptions { DataDirectory = folder.Path, Urls = stranger.Address });
        using var game = new Journey(new GameOptions { ServerPort = port, EnsureLocalServer = server.Ensure });

        Assert.StartsWith("Another program is using", game.Read("Blocked/Reason"));
        game.Shot("sign-in-port-taken");
        stranger.Dispose();
        game.Click("Retry");
        game.See("Naming");
        Assert.True(ServerProcessOf(folder.Path) is { HasExited: false });
    }

    [Fact]
    public void AnAddressAtWhichAnotherProgramAnswersIsNamedAsSuch()
    {
        using var stranger = new GoogleStandIn();
        using var game = new Journey(new GameOptions { ServerPort = new Uri(stranger.Address).Port }, inWindow: false);

        Assert.Contains("another program", game.Read("Blocked/Reason"));
    }

    [Fact]
    public async Task GamesStartedInOneMomentShareOneServerWhichOutlivesThemUntilTheLastQuitsInOrder()
    {
        using var folder = new TemporaryFolder();
        var options = new ServerOptions { DataDirectory = folder.Path, Urls = $"http://127.0.0.1:{Ports.Free()}" };
        var first = new LocalServer(options);
        using var second = new LocalServer(options);
        Assert.All(await Task.WhenAll(first.Ensure(), second.Ensure()), state => Assert.Equal(LocalServerState.Running, state));
        // Keeps hold of this very process, since a later lookup by folder may find its successor.
        using var process = ServerProcessOf(folder.Path)!;

        // A game that crashes says nothing, and the server plays on for whoever comes back.
        Assert.Equal(LocalServerState.Running, await new LocalServer(options).Ensure());
        Assert.Equal(process.Id, ServerProcessOf(folder.Path)!.Id);
        await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(options));

        first.Dispose();
        // One Dispose ends the server here, although second and the dropped instance have not been
        // disposed.
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(20)), "The server did not stop when the game quit.");
        Assert.Contains("The last game has quit", File.ReadAllText(Path.Combine(folder.Path, ServerProcess.LogName)));

        // The server that second knew is gone by now, so Ensure has to start another instead of
        // relying on its earlier answer.
        Assert.Equal(LocalServerState.Running, await second.Ensure());
        Assert.NotEqual(process.Id, ServerProcessOf(folder.Path)!.Id);
    }

    [Fact]
    public async Task AServerStartedBeforeTheGameIsTheOneItPlaysOnAndStopsEvenIfTheGameNeverAskedForIt()
    {
        using var folder = new TemporaryFolder();
        var options = new ServerOptions { DataDirectory = folder.Path, Urls = $"http://127.0.0.1:{Ports.Free()}" };
        using (var early = new LocalServer(options))
        {
            // Nothing is awaited here, so the Ensure that follows has to join a start that may
            // still be under way.
            early.StartEarly();
            Assert.Equal(LocalServerState.Running, await early.Ensure());
            using var process = ServerProcessOf(folder.Path)!;
            Assert.Equal(LocalServerState.Running, await new LocalServer(options).Ensure());
            Assert.Equal(process.Id, ServerProcessOf(folder.Path)!.Id);
        }

        // As when the options turn out to be wrong: the game ends before it has asked for the server.
        var unasked = new LocalServer(options);
        unasked.StartEarly();
        // Waits until the server has written its id, so that Dispose meets a running process
        // although Ensure was never called.
        using var started = ServerProcessOf(folder.Path)!;
        unasked.Dispose();
        Assert.True(started.WaitForExit(TimeSpan.FromSeconds(20)), "The server did not stop when the game quit.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AServerOfAnotherBuildIsReplacedOnceNoMatchRunsOnIt(bool hasMatch)
    {
        using var folder = new TemporaryFolder();
        await using var older = OlderBuild.Start(Ports.Free(), hasMatch);
        using var server = new LocalServer(new ServerOptions { DataDirectory = folder.Path, Urls = older.Address });

        Assert.Equal(LocalServerState.Running, await server.Ensure());
        Assert.True(older.WasAsked);
        // Without a match the older server retires and a process of our own runs, so both sides
        // are true. With one it stays, the lookup gives null after its five seconds, and both are
        // false.
        Assert.Equal(!hasMatch, ServerProcessOf(folder.Path) is { HasExited: false });
    }

    /// <summary>The server that a game started in that data folder, if it still runs.</summary>
    private static Process? ServerProcessOf(string folder)
    {
        // The server writes its id just after it has begun to listen.
        for (var watch = Stopwatch.StartNew(); RunningProgram.ServerIn(folder) is null && watch.Elapsed.TotalSeconds < 5;)
            Thread.Sleep(10);
        // Still null if five seconds went by without a server, which one test expects.
        return RunningProgram.ServerIn(folder);
    }

    /// <summary>Greets as our server does, but names no build, and stops when asked unless a match runs on it.</summary>
    private sealed class OlderBuild : IAsyncDisposable
    {
        private readonly WebApplication _app;

        private OlderBuild(WebApplication app) => _app = app;

        public string Address => _app.Urls.First();

        public bool WasAsked { get; private set; }

        public static OlderBuild Start(int port, bool hasMatch)
        {
            // The empty builder brings neither a web server nor routing, hence the two additions
            // below.
            var builder = WebApplication.CreateEmptyBuilder(new());
            builder.WebHost.UseKestrelCore().UseUrls($"http://127.0.0.1:{port}");
            builder.Services.AddRoutingCore();
            // Made before the routes are mapped, because their handlers need it to note the
            // request and to stop the app.
            var older = new OlderBuild(builder.Build());
            older._app.MapGet(Routes.Hello, () => Routes.Greeting);
            older._app.MapPost(Routes.Retire, () =>
            {
                older.WasAsked = true;
                // Not awaited: stopping waits for open requests, this one among them, so the reply
                // has to go out first.
                if (!hasMatch)
                    _ = Task.Run(() => older._app.StopAsync());
                return Results.NoContent();
            });
            // Blocks until the app listens, so that Address answers as soon as Start returns.
            // Task.Run keeps the start off the caller's synchronization context, which is blocked
            // meanwhile.
            Task.Run(() => older._app.StartAsync()).GetAwaiter().GetResult();
            return older;
        }

        public async ValueTask DisposeAsync()
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }
    }
}
