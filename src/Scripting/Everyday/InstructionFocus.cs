namespace Gamehub.Scripting.Everyday;

/// <summary>Gives the keyboard to an object's control or, without one, takes it from whichever has it.</summary>
[Title("Focus"), Menu("UI/Focus")]
public sealed class InstructionFocus(Getter<GameObject?> control) : InstantInstruction
{
    protected override void Execute(ListRun run) => Focus.Set(control.Get<Selectable>(run));
}
