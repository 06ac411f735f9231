using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Gamehub.Server.Realtime;

/// <summary>
/// The socket's JSON, except that a call whose arguments cannot be bound (bad base64, a number sent as text, too few or too many)
/// becomes a call of <see cref="RealtimeHub.Unreadable"/>, so that it is answered with a refusal like any other call, and not with
/// the framework's bare error. The match states of one step are written as one push each, in one write.
/// </summary>
internal sealed class AnsweringProtocol(IHubProtocol inner) : IHubProtocol
{
    public string Name => inner.Name;

    public int Version => inner.Version;

    public TransferFormat TransferFormat => inner.TransferFormat;

    public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message)
    {
        if (message is not MatchStatePushes pushes)
            return inner.GetMessageBytes(message);

        var output = new ArrayBufferWriter<byte>();
        pushes.WriteTo(inner, output);
        return output.WrittenMemory;
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output)
    {
        if (message is MatchStatePushes pushes)
            pushes.WriteTo(inner, output);
        else
            inner.WriteMessage(message, output);
    }

    public bool TryParseMessage(
        ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        if (!inner.TryParseMessage(ref input, binder, out message))
            return false;

        if (message is InvocationBindingFailureMessage { InvocationId: { } id } failure)
            message = new InvocationMessage(id, nameof(RealtimeHub.Unreadable), [failure.Target]);
        return true;
    }
}
