namespace Gamehub.Client.Toolkit.Motions;

/// <summary>The base of the nodes that take a number evenly from one value to another, and wait for that.</summary>
public abstract class InstructionSmoothChange : Instruction
{
    private const double ShortestDuration = 0.01;

    public Getter<double> m_From { get; init; } = 0;
    public Getter<double> m_To { get; init; } = 1;
    public Getter<double> m_Duration { get; init; } = 1;

    /// <summary>The first value is already one frame on its way; a cancelled run jumps to the last.</summary>
    protected Task Change(ListRun run, Action<float> apply)
    {
        var (from, to) = (m_From.GetFloat(run), m_To.GetFloat(run));
        return run.Animate(Math.Max(m_Duration.Get(run), ShortestDuration), t => apply(t < 1 ? Scalar.Lerp(from, to, t) : to));
    }
}
