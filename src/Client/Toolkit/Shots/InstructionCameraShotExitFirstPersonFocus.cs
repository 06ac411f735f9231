/*
 * Turns a shot's focus off and completes at once. It leaves the SoftFocusEnable switch alone, and
 * starts or stops no timer.
 */
namespace Gamehub.Client.Toolkit.Shots;

[Title("Exit First Person Focus"), Menu("Custom/Camera/Shots/First Person Focus/Exit Focus")]
public sealed class InstructionCameraShotExitFirstPersonFocus : FocusInstruction
{
    public override string ToString() => $"Exit Focus {m_Shot}";

    protected override Task Run(ShotSystemFirstPersonFocus system, ListRun run)
    {
        system.FocusEnable = false;
        return Task.CompletedTask;
    }
}
