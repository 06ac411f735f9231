/*
 * Destroys the object that the getter yields when the instruction runs; null is skipped.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Destroy"), Menu("Objects/Destroy")]
public sealed class InstructionDestroy(Getter<GameObject?> subject) : InstantInstruction
{
    protected override void Execute(ListRun run) => subject.Get(run)?.Destroy();
}
