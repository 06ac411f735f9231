using System.Text;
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
            if (message.OpCode == (long)m_OpCode.Get(Args) && message.IsFromServerOfCurrentMatch)
                Receive(Encoding.UTF8.GetString(message.State ?? []));
        });
}
