/*
 * Forwards the target character's id to the penalty antenna's character question, using the sender
 * found on the requester.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Penalty Antenna Ask Character")]
public sealed class InstructionFistelloPenaltyAntennaAskCharacter : RequestInstruction
{
    public Getter<string> m_TargetCharacterId { get; init; } = "";

    protected override void Send(NetworkCharacterRequest sender, Args args) =>
        sender.PenaltyAntennaAskCharacter(m_TargetCharacterId.Get(args));
}
