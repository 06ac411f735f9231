/*
 * Sends a chat message through the NetworkChat of the target, by default the object that
 * PropertyGetGameObjectGetMyPlayerNetworkObject yields; without that component it only logs a
 * warning.
 */
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Protocol.Cards;

namespace Gamehub.Client.Cards.Nodes.Commands;

[Menu("Custom/In-Game/Network-Objects/Send Chat Message")]
public sealed class InstructionNetworkObjectSendChatMessage : InstantInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = PropertyGetGameObjectGetMyPlayerNetworkObject.Create();
    public Getter<string> m_MessageType { get; init; } = TableChatNames.Text;
    public Getter<string> m_Audience { get; init; } = TableChatNames.All;
    public Getter<string> m_Message { get; init; } = "";

    public override string ToString() => $"Send Chat ({m_MessageType}/{m_Audience})";

    protected override void Execute(ListRun run)
    {
        // Type and audience are lower-cased, so "TEXT" goes out as "text", while the message keeps
        // its case. The invariant form gives the same result in every locale; Turkish rules would
        // change a capital I.
        if (m_Target.Get<NetworkChat>(run) is { } chat)
            chat.RequestChat(
                m_Message.Get(run), m_MessageType.Get(run).ToLowerInvariant(), m_Audience.Get(run).ToLowerInvariant());
        else
            Log.Warning("NetworkChat component not found on target GameObject");
    }
}
