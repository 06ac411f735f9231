/*
 * Turns on a shot's soft focus within yaw and pitch limits and, given a duration above zero, has
 * EndInTime turn it off.
 */
namespace Gamehub.Client.Toolkit.Shots;

[Title("Enter First Person Soft Focus"), Menu("Custom/Camera/Shots/First Person Focus/Enter Soft Focus")]
public sealed class InstructionCameraShotEnterFirstPersonSoftFocus : EnterFocusInstruction
{
    public Getter<double> m_YawLimit { get; init; } = 80;
    public Getter<double> m_PitchLimit { get; init; } = 60;

    public override string ToString() => $"Enter Soft Focus {m_Shot} -> {m_FocusTarget}";

    protected override Task Run(ShotSystemFirstPersonFocus system, ListRun run)
    {
        // Full focus takes precedence: the target and limits stay as they are, and no timer
        // starts.
        if (system.FocusEnable)
            return Task.CompletedTask;

        Aim(system, run);
        // Held to 0 to 180: 200 becomes 180, and -5 becomes 0.
        system.SoftFocusYawLimit = Math.Clamp(m_YawLimit.GetFloat(run), 0, 180);
        system.SoftFocusPitchLimit = Math.Clamp(m_PitchLimit.GetFloat(run), 0, 180);
        system.SoftFocusEnable = true;
        return EndInTime(run, () => system.SoftFocusEnable = false);
    }
}
