/*
 * Applies a tutorial ball swap at a given point and writes its transfer type, or the none type
 * when it fails.
 */
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Plays;

[Menu("Custom/In-Game/Fistello/Characters/Hand Play Select Ball Transfer Point Visual Only")]
public sealed class InstructionFistelloCharacterHandPlaySelectBallTransferPointVisualOnly : CharacterInstruction<NetworkHandPlay>
{
    public Getter<double> m_SelectedPoint { get; init; } = 0;
    public Setter<string> m_SetTransferType { get; init; } = Setter.None<string>();

    protected override void Execute(NetworkHandPlay behavior, ListRun run)
    {
        var point = m_SelectedPoint.GetFloat(run);
        // The one point serves as both arguments, so the two are equal here.
        m_SetTransferType.Set(behavior.TryApplyTutorialBallSwap(point, point, out var type) ? type : TransferTypes.None, run);
    }
}
