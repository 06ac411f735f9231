/*
 * Asks the NetworkPlayCard of a player object to play the card with the given instance id.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Commands;

[Menu("Custom/In-Game/Cards/Play Card By InstanceId")]
public sealed class InstructionPlayACardByInstanceId : InstantInstruction
{
    public Getter<GameObject?> m_PlayerObject { get; init; } = Objects.None;
    public Getter<string> m_InstanceId { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        // An empty id or a missing component ends the node without a request.
        if (m_InstanceId.Get(run) is { Length: > 0 } id)
            m_PlayerObject.Get<NetworkPlayCard>(run)?.RequestPlayCard(id);
    }
}
