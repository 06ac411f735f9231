/*
 * Feeds the server's match-state messages of one opcode to a subclass. ListenTo subscribes to the
 * hub and sends matching messages, decoded as UTF-8, through Take to Receive. A subclass that
 * finishes its work later has to call Take again itself.
 */
using System.Text;
using System.Text.Json;
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Lobbies.Messages;

/// <summary>A trigger on the server's messages of one opcode in the current match.</summary>
public abstract class LobbyMessageEvent(int defaultOpCode = 0) : BackendTriggerEvent
{
    public Getter<double> m_OpCode { get; init; } = defaultOpCode;

    protected abstract void Receive(string payload);

    protected sealed override void ListenTo(BackendManager hub) =>
        Listen<MatchState>(h => hub.EventReceivedMatchState += h, h => hub.EventReceivedMatchState -= h, message =>
        {
            // The cast cuts off a fraction, so an opcode of 7.9 matches 7.
            if (message.OpCode == (long)m_OpCode.Get(Args) && message.IsFromServerOfCurrentMatch)
                Take(Encoding.UTF8.GetString(message.State ?? []), Receive);
        });

    /// <summary>A message that cannot be read is reported, and ends there.</summary>
    protected void Take(string payload, Action<string> read)
    {
        try
        {
            // Only errors typical of bad data are caught; others go on to the caller.
            read(payload);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException)
        {
            Log.Error($"The lobby message with op {m_OpCode.Get(Args)} is malformed: {error.Message}");
        }
    }
}
