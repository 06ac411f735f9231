using System.Collections.Concurrent;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Server.Hosting;
using Gamehub.Services.Backend;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Gamehub.Serving;

/// <summary>
/// The real server on a free port, with a folder of its own and a hand-moved clock. Its rate limits are out of reach, because
/// they run on real time and a test does not. Disposing it fails the test if the server logged an error.
/// </summary>
public sealed class TestServer : IDisposable
{
    private static readonly Rate s_unlimited = new(1_000_000, 1_000_000);

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _log = new();
    private readonly ConcurrentQueue<TestPlayer> _players = new();
    private GameServer? _running;

    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null, FakeTimeProvider? time = null)
    {
        Time = time ?? new FakeTimeProvider(DateTimeOffset.UtcNow);
        Options = new ServerOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("gamehub-server-").FullName,
            Urls = UrlOf(0),
            Time = Time,
            CallRate = s_unlimited,
            SignInRate = s_unlimited,
            Log = (level, text) => _log.Enqueue((level, text)),
        };
        Start(adjust);
    }

    public FakeTimeProvider Time { get; }

    public ServerOptions Options { get; private set; }

    /// <summary>Stays the same across restarts.</summary>
    public int Port { get; private set; }

    public IEnumerable<string> Logged => _log.Select(entry => entry.Text);

    /// <summary>One of the running server's services.</summary>
    public T Get<T>() where T : notnull => _running!.Services.GetRequiredService<T>();

    public BackendClient NewClient(string key = ServerDefaults.Key) =>
        new("http", ServerDefaults.Host, Port, key) { Timeout = 60 };

    /// <summary>Signs a player in, as a new account unless the id is known, and connects the socket.</summary>
    public async Task<TestPlayer> NewPlayer(string displayName = "Tester", string? customId = null, bool connect = true)
    {
        var client = NewClient(Options.Key);
        customId ??= Guid.NewGuid().ToString();
        var player = new TestPlayer(client, await client.SignIn(Credential.Custom(customId)).ConfigureAwait(false), customId);
        _players.Enqueue(player);
        await client.UpdateAccount(player.Session, new AccountChange(DisplayName: displayName)).ConfigureAwait(false);
        if (connect)
            await player.Connect().ConfigureAwait(false);
        return player;
    }

    /// <summary>Starts the server on the same port and data; the options stay as they were last adjusted.</summary>
    public void Start(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        Options = adjust?.Invoke(Options) ?? Options;
        _running = GameServer.Start(Options).GetAwaiter().GetResult();
        Port = _running.Port;
        Options = Options with { Urls = UrlOf(Port) };
    }

    public void Stop()
    {
        _running?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _running = null;
    }

    /// <inheritdoc cref="Start"/>
    public void Restart(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        Stop();
        Start(adjust);
    }

    public void Dispose()
    {
        Task.WaitAll(_players.Select(player => player.Socket.Close()));
        Stop();
        Directory.Delete(Options.DataDirectory, recursive: true);
        if (_log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text).Take(5).ToList() is [_, ..] errors)
            throw new InvalidOperationException($"The server logged errors:\n{string.Join('\n', errors)}");
    }

    private static string UrlOf(int port) => $"http://{ServerDefaults.Host}:{port}";
}
