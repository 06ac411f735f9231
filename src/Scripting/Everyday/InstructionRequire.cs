namespace Gamehub.Scripting.Everyday;

/// <summary>Stops the list unless the conditions hold.</summary>
[Title("Require"), Menu("Flow/Require")]
public sealed class InstructionRequire(ConditionList conditions) : InstantInstruction
{
    protected override void Execute(ListRun run)
    {
        if (!conditions.Check(run))
            run.Stop();
    }
}
