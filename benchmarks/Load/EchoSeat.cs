using System.Diagnostics;
using Gamehub.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Benchmarks.Load;

/// <summary>A player's twin at the bare peer's table, which sends what the player sends, when the player sends it.</summary>
public sealed class EchoSeat : IAsyncDisposable
{
    private readonly HubConnection _connection;
    private readonly string _table;
    private readonly string _name;
    private long _sent;
    private TaskCompletionSource<long>? _echo;

    private EchoSeat(HubConnection connection, string table, string name)
    {
        (_connection, _table, _name) = (connection, table, name);
        _connection.On<string, long, byte[]>(EchoHub.Echoed, Heard);
    }

    public static async Task<EchoSeat> Sit(int port, string table, string name)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl($"http://{ServerDefaults.Host}:{port}{EchoHub.Route}", options =>
            {
                (options.Transports, options.SkipNegotiation) = (HttpTransportType.WebSockets, true);
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions = CallJson.Format)
            .WithKeepAliveInterval(ServerDefaults.KeepAlive)
            .WithServerTimeout(ServerDefaults.Silence)
            .Build();
        await connection.StartAsync();
        await connection.InvokeAsync(nameof(EchoHub.Join), table);
        return new EchoSeat(connection, table, name);
    }

    /// <summary>
    /// Answers the moment when the peer's echo of the state came off this seat's socket, or the moment a second later.
    /// </summary>
    public async Task<long> Echo(byte[] state)
    {
        var echo = _echo = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        await _connection.SendAsync(nameof(EchoHub.Echo), _table, _name, ++_sent, state);
        return await ServerLoadBenchmark.WithinASecond(echo.Task);
    }

    public ValueTask DisposeAsync() => _connection.DisposeAsync();

    private void Heard(string sender, long number, byte[] state)
    {
        if (sender == _name && number == Interlocked.Read(ref _sent))
            _echo?.TrySetResult(Stopwatch.GetTimestamp());
    }
}
