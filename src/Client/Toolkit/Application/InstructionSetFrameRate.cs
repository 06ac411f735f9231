/*
 * Reads a number as an integer when the instruction runs, 60 by default, and makes it the
 * application's target frame rate.
 */
namespace Gamehub.Client.Toolkit.Application;

[Menu("Custom/System/Set Frame Rate")]
public sealed class InstructionSetFrameRate : InstantInstruction
{
    public Getter<double> m_FrameRate { get; init; } = 60;

    public override string ToString() => $"Set Framerate to {m_FrameRate}";

    protected override void Execute(ListRun run) => App.TargetFrameRate = m_FrameRate.GetInt(run);
}
