/*
 * Runs another object's Actions with this run's self and target; without that component it
 * completes at once.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Run Actions"), Menu("Flow/Run Actions")]
public sealed class InstructionRunActions(Getter<GameObject?> holder) : Instruction
{
    public bool m_Wait { get; init; } = true;

    public override Task Run(ListRun run) => run.WaitIf(m_Wait, holder.Get<Actions>(run)?.Run(run) ?? Task.CompletedTask);
}
