using Gamehub.Content;
using Gamehub.Desktop;
using Gamehub.Server.Hosting;

namespace Gamehub.Journeys.Tests.Desktop;

public class LocalServerTests
{
    [Fact]
    public void AnotherProgramOnThePortIsNamedAndOnceItIsGoneTheGameStartsItsOwnServer()
    {
        using var folder = new TemporaryFolder();
        var stranger = new GoogleStandIn();
        var port = new Uri(stranger.Address).Port;
        using var server = new LocalServer(new ServerOptions { DataDirectory = folder.Path, Urls = stranger.Address });
        using var game = new Journey(new GameOptions { ServerPort = port, EnsureLocalServer = server.Ensure });

        Assert.StartsWith("Another program is using", game.Read("Blocked/Reason"));
        game.Shot("sign-in-port-taken");
        stranger.Dispose();
        game.Click("Retry");
        game.See("Naming");
    }

    [Fact]
    public void AnAddressAtWhichAnotherProgramAnswersIsNamedAsSuch()
    {
        using var stranger = new GoogleStandIn();
        using var game = new Journey(new GameOptions { ServerPort = new Uri(stranger.Address).Port }, inWindow: false);

        Assert.Contains("another program", game.Read("Blocked/Reason"));
    }

    [Fact]
    public async Task ASecondGameUsesTheFirstOnesServerAndTakesOverWhenThatHasQuit()
    {
        using var folder = new TemporaryFolder();
        var options = new ServerOptions { DataDirectory = folder.Path, Urls = $"http://127.0.0.1:{Ports.Free()}" };
        using var second = new LocalServer(options);
        using (var first = new LocalServer(options))
        {
            Assert.Equal(LocalServerState.Running, await first.Ensure());
            Assert.Equal(LocalServerState.Running, await second.Ensure());
        }

        Assert.Equal(LocalServerState.Running, await second.Ensure());
        await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(options));
    }
}
