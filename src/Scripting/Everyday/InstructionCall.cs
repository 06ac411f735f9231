namespace Gamehub.Scripting.Everyday;

/// <summary>Calls a function, for looks and glue: an operation of a component, say. Where there is a node, use the node.</summary>
[Title("Call"), Menu("Flow/Call")]
public sealed class InstructionCall(Action<ListRun> call) : InstantInstruction
{
    public InstructionCall(Action call) : this(_ => call()) { }

    protected override void Execute(ListRun run) => call(run);
}
