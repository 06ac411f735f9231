/*
 * Asks the character's hand play to select a transfer point at this moment and writes the
 * resulting transfer type, so later nodes can branch on it. A failed attempt overwrites the
 * earlier value.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Plays;

[Menu("Custom/In-Game/Fistello/Characters/Hand Play Select Ball Transfer Point")]
public sealed class InstructionFistelloCharacterHandPlaySelectBallTransferPoint : CharacterInstruction<NetworkHandPlay>
{
    /// <summary>Receives "none" when nothing was sent.</summary>
    public Setter<string> m_SetTransferType { get; init; } = Setter.None<string>();

    protected override void Execute(NetworkHandPlay behavior, ListRun run) =>
        m_SetTransferType.Set(behavior.TrySelectBallTransferPoint(out var type) ? type : TransferTypes.None, run);
}
