/*
 * Ends soft focus on the system handed to Run, even while focus is on, and leaves focus itself as
 * it is.
 */
namespace Gamehub.Client.Toolkit.Shots;

[Title("Exit First Person Soft Focus"), Menu("Custom/Camera/Shots/First Person Focus/Exit Soft Focus")]
public sealed class InstructionCameraShotExitFirstPersonSoftFocus : FocusInstruction
{
    public override string ToString() => $"Exit Soft Focus {m_Shot}";

    protected override Task Run(ShotSystemFirstPersonFocus system, ListRun run)
    {
        system.SoftFocusEnable = false;
        return Task.CompletedTask;
    }
}
