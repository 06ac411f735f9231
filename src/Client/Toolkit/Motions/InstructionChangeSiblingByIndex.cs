/*
 * Moves an object to another place among the children of its parent. Without an object nothing
 * happens, and the index is not read.
 */
namespace Gamehub.Client.Toolkit.Motions;

[Menu("Custom/Transforms/Change Sibling By Index")]
public sealed class InstructionChangeSiblingByIndex : InstantInstruction
{
    public Getter<GameObject?> m_Transfrom { get; init; } = Objects.None;

    /// <summary>An index outside the siblings means the last place.</summary>
    public Getter<double> m_Index { get; init; } = 0;

    protected override void Execute(ListRun run) => m_Transfrom.Get(run)?.Transform.SiblingIndex = m_Index.GetInt(run);
}
