/*
 * Pauses the list for a time that is read once, when the wait begins.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Wait"), Menu("Flow/Wait")]
public sealed class InstructionWait(Getter<double> seconds) : Instruction
{
    public bool m_Unscaled { get; init; }

    public override Task Run(ListRun run) => run.Seconds(seconds.Get(run), m_Unscaled);
}
