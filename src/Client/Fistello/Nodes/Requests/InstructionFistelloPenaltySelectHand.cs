/*
 * Forwards the chosen hand's id for a penalty; no character id is passed along with it.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Penalty Select Hand")]
public sealed class InstructionFistelloPenaltySelectHand : RequestInstruction
{
    public Getter<string> m_HandId { get; init; } = "";

    protected override void Send(NetworkCharacterRequest sender, Args args) => sender.PenaltySelectHand(m_HandId.Get(args));
}
