using Gamehub.Protocol;
using Gamehub.Server.Hosting;
using Gamehub.Server.Realtime;
using Microsoft.Extensions.Hosting;

namespace Gamehub.Server.Tests.Hosting;

/// <summary>A server that a game started stops by itself once nobody needs it.</summary>
public class IdleStopTests
{
    private static readonly HttpClient s_http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task ItStopsAfterFiveMinutesWithNobodyOnItOrAtOnceWhenTheLastGameQuits()
    {
        using var server = new TestServer(options => options with { ForGame = true });
        var stopping = server.Get<IHostApplicationLifetime>().ApplicationStopping;
        var player = await server.NewPlayer();

        // Somebody connected keeps it going for as long as they like.
        Pass(server, TimeSpan.FromMinutes(20));
        Assert.False(stopping.IsCancellationRequested);

        // One game quits in order while another is still connected, and that one goes later without a word.
        await Leave(server);
        Pass(server, TimeSpan.FromSeconds(20));
        Assert.False(stopping.IsCancellationRequested);
        await player.Socket.Close();
        await Until(() => server.Get<Connections>().IsEmpty);
        Pass(server, ServerProcess.IdlePatience - TimeSpan.FromMinutes(1));
        Assert.False(stopping.IsCancellationRequested);
        Pass(server, TimeSpan.FromMinutes(2));
        Assert.True(stopping.IsCancellationRequested);
    }

    [Fact]
    public async Task TheLastGameThatQuitsInOrderStopsItAndOnlyOneOnThisMachineMayAsk()
    {
        using var server = new TestServer(options => options with { ForGame = true });
        var stopping = server.Get<IHostApplicationLifetime>().ApplicationStopping;
        await Leave(server);
        Pass(server, TimeSpan.FromSeconds(3));
        Assert.True(stopping.IsCancellationRequested);

        // A server for friends does not take the call at all.
        using var shared = new TestServer();
        using var answer = await s_http.PostAsync(new Uri($"http://127.0.0.1:{shared.Port}{Routes.Leaving}"), null, TestContext.Current.CancellationToken);
        Assert.False(answer.IsSuccessStatusCode);
    }

    [Fact]
    public async Task AGameStartedAgainStraightAfterTheLastOneQuitKeepsItGoing()
    {
        using var server = new TestServer(options => options with { ForGame = true });
        var stopping = server.Get<IHostApplicationLifetime>().ApplicationStopping;
        await Leave(server);
        (await s_http.GetAsync(new Uri($"http://127.0.0.1:{server.Port}{Routes.Hello}"), TestContext.Current.CancellationToken)).Dispose();
        Pass(server, TimeSpan.FromSeconds(20));
        Assert.False(stopping.IsCancellationRequested);
    }

    private static async Task Leave(TestServer server)
    {
        using var answer = await s_http.PostAsync(new Uri($"http://127.0.0.1:{server.Port}{Routes.Leaving}"), null, TestContext.Current.CancellationToken);
        answer.EnsureSuccessStatusCode();
    }

    /// <summary>Moves the clock a second at a time, as the server looks.</summary>
    private static void Pass(TestServer server, TimeSpan span)
    {
        for (var passed = TimeSpan.Zero; passed < span; passed += TimeSpan.FromSeconds(1))
        {
            server.Time.Advance(TimeSpan.FromSeconds(1));
            Thread.Sleep(1);
        }
    }

    private static async Task Until(Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 500, "Waited in vain.");
            await Task.Delay(10);
        }
    }
}
