/*
 * Passes the target's id to RequestHandsUp on the sender that the base class finds on the
 * requester.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Hands Up Request")]
public sealed class InstructionFistelloCharacterHandsUpRequest : RequestInstruction
{
    public Getter<string> m_TargetId { get; init; } = "";

    protected override void Send(NetworkCharacterRequest sender, Args args) => sender.RequestHandsUp(m_TargetId.Get(args));
}
