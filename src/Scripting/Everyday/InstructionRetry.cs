using Gamehub.Scripting.Nodes;

namespace Gamehub.Scripting.Everyday;

/// <summary>Makes attempts while the conditions hold, with a growing pause before each. An attempt may stop or fail.</summary>
[Title("Retry"), Menu("Flow/Retry")]
public sealed class InstructionRetry(ConditionList conditions, InstructionList attempt) : Instruction
{
    private const double FirstPause = 0.5;
    private const double LongestPause = 8;

    private readonly InstructionTry _attempt = new() { m_Try = attempt };

    public override async Task Run(ListRun run)
    {
        for (var pause = FirstPause; !run.IsCanceled && conditions.Check(run); pause = Math.Min(2 * pause, LongestPause))
        {
            // The chance keeps all the clients that one outage dropped from returning at the same moment.
            await run.Seconds(pause * (0.6 + 0.4 * Random.Shared.NextDouble()), unscaled: true);
            if (!run.IsCanceled && conditions.Check(run))
                await _attempt.Run(run);
        }
    }
}
