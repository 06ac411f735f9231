/*
 * Turns a shot's focus on and, given a duration above zero, has EndInTime turn it off again.
 */
namespace Gamehub.Client.Toolkit.Shots;

[Title("Enter First Person Focus"), Menu("Custom/Camera/Shots/First Person Focus/Enter Focus")]
public sealed class InstructionCameraShotEnterFirstPersonFocus : EnterFocusInstruction
{
    public Getter<bool> m_ReturnToLastPosition { get; init; } = false;

    public override string ToString() => $"Enter Focus {m_Shot} -> {m_FocusTarget}";

    protected override Task Run(ShotSystemFirstPersonFocus system, ListRun run)
    {
        Aim(system, run);
        // Set before the switch, as is the target, so that listeners to the focus change find both
        // in place.
        system.ReturnToLastPositionOnFocusExit = m_ReturnToLastPosition.Get(run);
        system.FocusEnable = true;
        return EndInTime(run, () => system.FocusEnable = false);
    }
}
