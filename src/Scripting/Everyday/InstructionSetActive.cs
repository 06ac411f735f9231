/*
 * Switches an object on or off; when the object is null, the flag is not even read.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Set Active"), Menu("Objects/Set Active")]
public sealed class InstructionSetActive(Getter<GameObject?> subject, Getter<bool> active) : InstantInstruction
{
    protected override void Execute(ListRun run) => subject.Get(run)?.SetActive(active.Get(run));
}
