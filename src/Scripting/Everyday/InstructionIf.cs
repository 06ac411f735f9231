namespace Gamehub.Scripting.Everyday;

/// <summary>Runs one of two lists as part of the same run: a stop inside it stops the surrounding list too.</summary>
[Title("If"), Menu("Flow/If")]
public sealed class InstructionIf(ConditionList conditions, InstructionList then, InstructionList? otherwise = null) : Instruction
{
    public override Task Run(ListRun run) => (conditions.Check(run) ? then : otherwise)?.RunAs(run) ?? Task.CompletedTask;
}
