using System.Net;
using System.Net.WebSockets;
using Gamehub.Protocol;
using Gamehub.Services.Backend;
using Gamehub.Transport.Voice;

namespace Gamehub.Services.Voice;

public enum ConnectionState
{
    Disconnected,
    Connecting,
    Connected,
}

/// <summary>
/// One visit to a voice room. Its events are raised, and its tasks end, on the context on which it was made, and only that
/// context may use it.
/// </summary>
public sealed partial class Room
{
    private static readonly TimeSpan s_retryPause = TimeSpan.FromMilliseconds(300);

    private readonly CallbackQueue _callbacks = new(SynchronizationContext.Current);
    private readonly TaskCompletionSource<bool> _joined = new();
    private readonly CancellationTokenSource _leaving = new();
    private RoomOptions _options = new();
    private VoiceLink? _link;

    public event Action? Connected;

    /// <summary>Raised when the connection is lost, but not by <see cref="Disconnect"/>.</summary>
    public event Action? Disconnected;

    public string Name { get; private set; } = "";
    public ConnectionState State { get; private set; }

    /// <summary>Whether the room raises its events on a context, and not on the thread pool.</summary>
    public bool HasContext { get; } = SynchronizationContext.Current is not null;

    /// <summary>Ends false when the relay is not there or refuses the token, and when the room is left first.</summary>
    public Task<bool> Connect(string url, string token, RoomOptions options)
    {
        _options = options;
        State = ConnectionState.Connecting;
        _ = Task.Run(() => Visit(url, token));
        return _joined.Task;
    }

    /// <summary>Leaves the room, or gives up entering it. No event follows.</summary>
    public void Disconnect()
    {
        State = ConnectionState.Disconnected;
        _leaving.Cancel();
        LocalParticipant?.Leave();
        _joined.TrySetResult(false);
    }

    private async Task Visit(string url, string token)
    {
        try
        {
            using var socket = await Open(url, token);
            await Opus.WarmUp.Value;
            var link = _link = new VoiceLink(socket);
            await using var closing = _leaving.Token.Register(link.Close);
            await link.Run(signal => _callbacks.Add(() => Apply(signal)), Deliver);
        }
        catch (Exception error)
            when (error is WebSocketException or OperationCanceledException or FormatException or ArgumentException)
        {
            // The connect ends false below.
        }
        finally
        {
            _callbacks.Add(OnClosed);
        }
    }

    private async Task<WebSocket> Open(string url, string token)
    {
        for (var retries = _options.JoinRetries; ; retries--)
        {
            var socket = new ClientWebSocket
            {
                Options =
                {
                    Proxy = null,
                    CollectHttpResponseDetails = true,
                    KeepAliveInterval = ServerDefaults.KeepAlive,
                    KeepAliveTimeout = ServerDefaults.Silence,
                },
            };
            socket.Options.SetRequestHeader(nameof(HttpRequestHeader.Authorization), $"Bearer {token}");
            try
            {
                await socket.ConnectAsync(new Uri(url), _leaving.Token);
                return socket;
            }
            catch (WebSocketException) when (retries > 0 && socket.HttpStatusCode == 0)
            {
                await Task.Delay(s_retryPause, _leaving.Token);
            }
        }
    }

    private void OnClosed()
    {
        var wasConnected = State == ConnectionState.Connected;
        Disconnect();
        if (wasConnected)
            Disconnected?.Invoke();
    }
}
