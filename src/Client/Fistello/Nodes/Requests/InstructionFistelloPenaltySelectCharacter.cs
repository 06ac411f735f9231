/*
 * Forwards the id of the character chosen for a penalty to the sender found on the requester.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Penalty Select Character")]
public sealed class InstructionFistelloPenaltySelectCharacter : RequestInstruction
{
    public Getter<string> m_TargetCharacterId { get; init; } = "";

    protected override void Send(NetworkCharacterRequest sender, Args args) =>
        sender.PenaltySelectCharacter(m_TargetCharacterId.Get(args));
}
