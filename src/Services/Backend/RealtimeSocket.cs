using System.Net;
using System.Net.WebSockets;
using Gamehub.Protocol;
using Gamehub.Protocol.Realtime;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Services.Backend;

/// <summary>
/// The realtime socket; each feature has a part of its own. It can be connected again after it has closed, and never does so by
/// itself. Calls fail with <see cref="RealtimeException"/>.
/// </summary>
/// <param name="callbacks">Where the events are raised; null for the thread pool. Either way they come one at a time.</param>
public sealed partial class RealtimeSocket(BackendClient client, SynchronizationContext? callbacks = null)
{
    private readonly CallbackQueue _queue = new(callbacks);
    private HubConnection? _connection;
    private int _attempt;

    public bool IsConnected => _connection?.State == HubConnectionState.Connected;

    /// <summary>This connection as the server shows it to others; null until the first connect.</summary>
    public UserPresence? Self { get; private set; }

    /// <summary>Connects, in place of any earlier connection. It fails as the client's HTTP calls do.</summary>
    /// <param name="timeout">In seconds of real time.</param>
    public Task Connect(Session session, bool appearOnline = false, double timeout = 30, string langTag = "en")
    {
        var query = $"?{SocketCalls.AppearOnlineParameter}={appearOnline}"
            + $"&{SocketCalls.LanguageParameter}={Uri.EscapeDataString(langTag)}";
        var closing = Close();
        var attempt = _attempt;
        return InTurn(Task.Run(async () =>
        {
            await closing.ConfigureAwait(false);
            var address = new Uri(client.AddressOf(Routes.Socket), query);
            return await client.Authorized(session, token => Open(address, token, timeout, attempt)).ConfigureAwait(false);
        }), () => Connected?.Invoke());
    }

    /// <summary>Closes the connection, or gives up the one that is being made.</summary>
    public Task Close()
    {
        Interlocked.Increment(ref _attempt);
        var connection = Interlocked.Exchange(ref _connection, null);
        return connection is null ? Task.CompletedTask : Task.Run(() => connection.DisposeAsync().AsTask());
    }

    public override string ToString() => $"Socket(Host='{client.Host}', Port={client.Port}, IsConnected={IsConnected})";

    /// <summary>
    /// A call with a result. Its reply, and the caller's continuation up to its next wait, come before every event that arrives
    /// after the call was made, so that the caller knows of a match, channel or ticket before it hears from it.
    /// </summary>
    private Task<T> Ask<T>(string call, params object?[] arguments)
    {
        var place = _queue.Reserve();
        return InTurn(Invoke<T>(_connection, call, arguments), place: place);
    }

    /// <summary>
    /// A call without a result. It holds no event back. Calls reach the server in the order in which they are made.
    /// </summary>
    private Task Tell(string call, params object?[] arguments) => Invoke<object>(_connection, call, arguments);

    private Task<T> InTurn<T>(Task<T> work, Action? onSuccess = null, CallbackQueue.Place? place = null)
    {
        place ??= _queue.Reserve();
        var outcome = new TaskCompletionSource<T>();
        work.ContinueWith(_ => _queue.Fill(place, Finish), TaskScheduler.Default);
        return outcome.Task;

        void Finish()
        {
            try
            {
                if (work.IsCompletedSuccessfully)
                    onSuccess?.Invoke();
            }
            finally
            {
                outcome.SetFromTask(work);
            }
        }
    }

    private async Task<UserPresence> Open(Uri address, string accessToken, double timeout, int attempt)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(address, options =>
            {
                options.Transports = HttpTransportType.WebSockets;
                options.SkipNegotiation = true;
                options.CloseTimeout = TimeSpan.FromSeconds(1);
                options.WebSocketFactory = (context, cancel) => OpenWebSocket(context.Uri, accessToken, cancel);
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions = CallJson.Format)
            .WithKeepAliveInterval(ServerDefaults.KeepAlive)
            .WithServerTimeout(ServerDefaults.Silence)
            .Build();
        Subscribe(connection);

        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
        try
        {
            await connection.StartAsync(deadline.Token).ConfigureAwait(false);
            Self = await Invoke<UserPresence>(connection, SocketCalls.WhoAmI, []).WaitAsync(deadline.Token).ConfigureAwait(false);
            Adopt(connection, attempt);
            return Self;
        }
        catch (Exception error)
        {
            await connection.DisposeAsync().ConfigureAwait(false);
            if (error is OperationCanceledException)
                throw new TimeoutException($"The socket did not connect within {timeout} seconds.");
            throw;
        }
    }

    private void Adopt(HubConnection connection, int attempt)
    {
        connection.Closed += _ =>
        {
            _queue.Add(AnnounceClose);
            return Task.CompletedTask;
        };
        Interlocked.Exchange(ref _connection, connection);
        if (attempt != Volatile.Read(ref _attempt) || !IsConnected)
        {
            Interlocked.CompareExchange(ref _connection, null, connection);
            throw new RealtimeException(ErrorCode.Unavailable, "The socket was closed while it connected.");
        }
    }

    // The end of a connection that a newer one has replaced is no news.
    private void AnnounceClose()
    {
        if (!IsConnected)
            Closed?.Invoke();
    }

    private static async ValueTask<WebSocket> OpenWebSocket(Uri address, string accessToken, CancellationToken cancel)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        socket.Options.SetRequestHeader("Authorization", $"Bearer {accessToken}");
        try
        {
            await socket.ConnectAsync(address, cancel).ConfigureAwait(false);
            return socket;
        }
        catch (WebSocketException error)
        {
            var status = socket.HttpStatusCode;
            socket.Dispose();
            if (status == 0)
                throw new HttpRequestException(HttpRequestError.ConnectionError, error.Message, error);
            var code = status == HttpStatusCode.Unauthorized ? ErrorCode.Unauthenticated : ErrorCode.Unavailable;
            throw new ApiException((long)status, code, "The server refused the socket.");
        }
    }

    private static async Task<T> Invoke<T>(HubConnection? connection, string call, object?[] arguments)
    {
        if (connection?.State != HubConnectionState.Connected)
            throw new RealtimeException(ErrorCode.Unavailable, "The socket is not connected.");

        CallReply<T> reply;
        try
        {
            var answer = await connection.InvokeCoreAsync(call, typeof(CallReply<T>), arguments).ConfigureAwait(false);
            reply = (CallReply<T>)answer!;
        }
        catch (Exception error)
        {
            throw new RealtimeException(ErrorCode.Unavailable, $"{call} got no answer: {error.Message}", error);
        }

        return reply.Error is { } refusal ? throw new RealtimeException(refusal.Code, refusal.Message) : reply.Result!;
    }
}
