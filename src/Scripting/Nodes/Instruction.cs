namespace Gamehub.Scripting.Nodes;

/// <summary>A step of a list. The list goes on when the task completes; an error ends the list.</summary>
public abstract class Instruction : Node
{
    public abstract Task Run(ListRun run);
}
