namespace Gamehub.Scripting.Nodes;

public sealed record Branch(ConditionList Conditions, InstructionList Instructions);

public static class Branches
{
    /// <summary>Runs the instructions of the first branch whose conditions hold.</summary>
    public static Task Evaluate(this IReadOnlyList<Branch> branches, Args args) =>
        branches.FirstOrDefault(branch => branch.Conditions.Check(args))?.Instructions.Run(args) ?? Task.CompletedTask;
}
