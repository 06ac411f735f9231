namespace Gamehub.Scripting.Nodes;

/// <summary>An instruction that completes at once.</summary>
public abstract class InstantInstruction : Instruction
{
    public sealed override Task Run(ListRun run)
    {
        Execute(run);
        return Task.CompletedTask;
    }

    protected abstract void Execute(ListRun run);
}
