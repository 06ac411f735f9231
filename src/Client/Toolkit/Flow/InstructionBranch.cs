/*
 * Hands its branches to Evaluate as a single instruction, which finishes when that evaluation
 * does.
 */
namespace Gamehub.Client.Toolkit.Flow;

[Title("Instruction Branch"), Menu("Custom/GameObject/Instruction Branch")]
public sealed class InstructionBranch : Instruction
{
    public IReadOnlyList<Branch> m_Branch { get; init; } = [];

    public override Task Run(ListRun run) => m_Branch.Evaluate(run);
}
