/*
 * Asks, through the requester's sender, for a target's hand to be opened as empty; character and
 * hand are given by id.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Open Hand Empty Request")]
public sealed class InstructionFistelloCharacterOpenHandEmptyRequest : RequestInstruction
{
    public Getter<string> m_TargetId { get; init; } = "";
    public Getter<string> m_HandId { get; init; } = "";

    protected override void Send(NetworkCharacterRequest sender, Args args) =>
        sender.RequestOpenHandEmpty(m_TargetId.Get(args), m_HandId.Get(args));
}
