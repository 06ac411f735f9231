using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;
using Gamehub.Protocol.Voice;

namespace Gamehub.Transport.Voice;

/// <summary>Either end of a voice room's WebSocket. Any thread may send, and sending never waits.</summary>
public sealed class VoiceLink(WebSocket socket)
{
    private const int LargestMessage = 32 << 10;
    private const int MostWaitingMessages = 512;

    // Sound that would arrive this late is better lost.
    private const int MostWaitingFrames = 50;

    private static readonly JsonSerializerOptions s_format = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> _outbox =
        Channel.CreateBounded<(byte[], WebSocketMessageType)>(MostWaitingMessages);

    /// <summary>A peer that has stopped reading is given up.</summary>
    public void Send(VoiceSignal signal)
    {
        if (!_outbox.Writer.TryWrite((JsonSerializer.SerializeToUtf8Bytes(signal, s_format), WebSocketMessageType.Text)))
            Close();
    }

    public void Send(MediaFrame frame)
    {
        if (_outbox.Reader.Count < MostWaitingFrames)
            _outbox.Writer.TryWrite((frame.ToBytes(), WebSocketMessageType.Binary));
    }

    public void Close() => socket.Abort();

    /// <summary>Carries messages until either end closes, or the peer sends one that is too large or cannot be read.</summary>
    public async Task Run(Action<VoiceSignal> onSignal, Action<MediaFrame> onFrame)
    {
        var sending = UntilBroken(SendAll());
        try
        {
            await UntilBroken(ReceiveAll(onSignal, onFrame)).ConfigureAwait(false);
        }
        finally
        {
            _outbox.Writer.TryComplete();
            await sending.ConfigureAwait(false);
        }
    }

    private async Task UntilBroken(Task pump)
    {
        try
        {
            await pump.ConfigureAwait(false);
        }
        catch (Exception error) when (error
            is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException or JsonException)
        {
            // However the link broke, its owner learns the same thing: that it has ended.
        }
        finally
        {
            Close();
        }
    }

    private async Task SendAll()
    {
        await foreach (var (bytes, type) in _outbox.Reader.ReadAllAsync().ConfigureAwait(false))
            await socket.SendAsync(bytes, type, endOfMessage: true, CancellationToken.None).ConfigureAwait(false);
    }

    private async Task ReceiveAll(Action<VoiceSignal> onSignal, Action<MediaFrame> onFrame)
    {
        var buffer = new byte[LargestMessage];
        for (var length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            length += part.Count;
            if (!part.EndOfMessage)
                continue;

            var message = buffer.AsSpan(0, length);
            length = 0;
            if (part.MessageType == WebSocketMessageType.Text)
                onSignal(JsonSerializer.Deserialize<VoiceSignal>(message, s_format) ?? throw new JsonException());
            else if (MediaFrame.Parse(message) is { } frame)
                onFrame(frame);
        }
    }
}
