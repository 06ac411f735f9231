/*
 * Asks the penalty antenna about one hand of a character, through the requester's sender.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Penalty Antenna Ask Hand")]
public sealed class InstructionFistelloPenaltyAntennaAskHand : RequestInstruction
{
    public Getter<string> m_TargetCharacterId { get; init; } = "";
    public Getter<string> m_TargetHandId { get; init; } = "";

    protected override void Send(NetworkCharacterRequest sender, Args args)
    {
        // Both ids are read before the test, and an empty one means that nothing is sent.
        if ((m_TargetCharacterId.Get(args), m_TargetHandId.Get(args)) is ({ Length: > 0 } character, { Length: > 0 } hand))
            sender.PenaltyAntennaAskHand(character, hand);
    }
}
