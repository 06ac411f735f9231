/*
 * Holds the list up until its conditions all hold in the same check.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Wait Until"), Menu("Flow/Wait Until")]
public sealed class InstructionWaitUntil(ConditionList conditions) : Instruction
{
    public override Task Run(ListRun run) => run.Until(() => conditions.Check(run));
}
