/*
 * Requests a blank play against a target through the requester's sender. The mode getter is
 * optional, and null is passed without it.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Hand Play Request")]
public sealed class InstructionFistelloCharacterHandPlayRequest : RequestInstruction
{
    public Getter<string> m_TargetId { get; init; } = "";
    public Getter<string>? m_Mode { get; init; }

    protected override void Send(NetworkCharacterRequest sender, Args args) =>
        sender.RequestBlankPlay(m_TargetId.Get(args), m_Mode?.Get(args));
}
