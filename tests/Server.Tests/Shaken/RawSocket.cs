using System.Net.WebSockets;
using System.Text;

namespace Gamehub.Server.Tests.Shaken;

/// <summary>A WebSocket that sends whatever it is given, and is opened anew when the server has closed it.</summary>
/// <param name="greeting">What is sent first on each connection.</param>
internal sealed class RawSocket(Uri address, string token, string greeting = "") : IDisposable
{
    private readonly byte[] _buffer = new byte[1 << 16];
    private ClientWebSocket? _socket;

    public bool IsOpen => _socket is not null;

    /// <summary>
    /// Sends a message and then a sound question, and gives all that arrives until the question's answer or the socket's end.
    /// </summary>
    public async Task<string> Exchange(byte[] message, bool isText, string question, string answer)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var (socket, heard) = (_socket ?? await Open(deadline.Token), new StringBuilder());
        try
        {
            await socket.SendAsync(
                message, isText ? WebSocketMessageType.Text : WebSocketMessageType.Binary, true, deadline.Token);
            await Say(question, deadline.Token);
            while (await socket.ReceiveAsync(_buffer, deadline.Token) is { MessageType: not WebSocketMessageType.Close } part)
            {
                // Only the new part, and what an answer cut in two left before it, is searched: megabytes may come.
                var from = Math.Max(0, heard.Length - answer.Length);
                if (heard.Append(Encoding.UTF8.GetString(_buffer, 0, part.Count)).ToString(from, heard.Length - from)
                    .Contains(answer))
                    return heard.ToString();
            }
        }
        catch (WebSocketException)
        {
            // Closing the socket is a sound answer to what cannot be read.
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"The server hangs after {Encoding.UTF8.GetString(message)}\nIt has said: {heard}");
        }

        Dispose();
        return heard.ToString();
    }

    public void Dispose()
    {
        _socket?.Dispose();
        _socket = null;
    }

    private Task Say(string text, CancellationToken cancel) =>
        _socket!.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancel);

    private async Task<ClientWebSocket> Open(CancellationToken cancel)
    {
        _socket = new ClientWebSocket { Options = { Proxy = null } };
        _socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        await _socket.ConnectAsync(new UriBuilder(address) { Scheme = "ws" }.Uri, cancel);
        if (greeting.Length > 0)
            await Say(greeting, cancel);
        return _socket;
    }
}
