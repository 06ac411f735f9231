/*
 * Adds branches to each round of the list loop; they get the same target as the round's actions.
 */
namespace Gamehub.Client.Toolkit.Flow;

[Title("Loop List Branch Self"), Menu("Variables/Loop List Branch Self")]
public sealed class InstructionLoopListActionList : InstructionListLoop
{
    /// <summary>Evaluated after the actions of each round.</summary>
    public IReadOnlyList<Branch> m_BranchList { get; init; } = [];

    protected override async Task RunRound(Args round)
    {
        // The actions must finish first, so that the branches judge what they have changed.
        await base.RunRound(round);
        await m_BranchList.Evaluate(round);
    }
}
