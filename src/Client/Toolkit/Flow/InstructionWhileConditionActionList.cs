namespace Gamehub.Client.Toolkit.Flow;

/// <summary>Does not pause between rounds: the body must wait, or change what the conditions read.</summary>
[Title("While List Action Self"), Menu("Variables/While List Action Self")]
public sealed class InstructionWhileConditionActionList : Instruction
{
    public ConditionList m_Conditions { get; init; } = [];
    public InstructionList m_Actions { get; init; } = [];

    public override async Task Run(ListRun run)
    {
        var round = run.WithTarget(null);
        while (!run.IsCanceled && m_Conditions.Check(run))
            await m_Actions.Run(round);
    }

    public override string ToString() => "While Until";
}
