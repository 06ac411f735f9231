/*
 * Runs its action list a given number of times, each round awaited before the next.
 */
namespace Gamehub.Client.Toolkit.Flow;

[Title("For Loop Action Self"), Menu("Variables/For Loop Action Self")]
public sealed class InstructionForLoopActionSelf : Instruction
{
    /// <summary>Read once; a fraction counts as one more round.</summary>
    public Getter<double> m_Count { get; init; } = 0;
    public InstructionList m_ActionList { get; init; } = [];

    public override async Task Run(ListRun run)
    {
        var count = m_Count.Get(run);
        // A count of 2.5 gives rounds 0, 1 and 2, and zero or less gives none. Cancellation is
        // checked before each round, not within it.
        for (var i = 0; i < count && !run.IsCanceled; i++)
            await m_ActionList.Run(run);
    }

    public override string ToString() => $"Loop For {m_Count}";
}
