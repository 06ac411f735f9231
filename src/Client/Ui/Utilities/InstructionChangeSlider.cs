/*
 * Sets a slider's range, then moves its value from one end to the other over a duration, with the
 * list either waiting for the end or going on at once.
 */
namespace Gamehub.Client.Ui.Utilities;

[Menu("UI/Change Slider"), Description("Animates a slider from max to min over a given duration")]
public sealed class InstructionChangeSlider : Instruction
{
    public Getter<GameObject?> m_Slider { get; init; } = Objects.None;
    public Getter<double> m_Duration { get; init; } = 5;
    /// <summary>
    /// Read as a whole number, as m_Max is.
    /// </summary>
    public Getter<double> m_Min { get; init; } = 0;
    public Getter<double> m_Max { get; init; } = 10;
    public Getter<bool> m_Reverse { get; init; } = false;
    public Getter<bool> m_WaitToComplete { get; init; } = true;

    public override Task Run(ListRun run)
    {
        if (m_Slider.Get<Slider>(run) is not { } slider)
            return Task.CompletedTask;

        (slider.MinValue, slider.MaxValue) = (m_Min.GetInt(run), m_Max.GetInt(run));
        // Taken from the slider after its range is set. With the default 0 and 10 the value runs
        // from 10 down to 0; reversed, from 0 up to 10.
        var (start, end) = m_Reverse.Get(run) ? (slider.MinValue, slider.MaxValue) : (slider.MaxValue, slider.MinValue);
        // Puts the slider at its start before the animation takes over.
        slider.Value = start;
        return run.WaitIf(
            m_WaitToComplete.Get(run), run.Animate(m_Duration.Get(run), t => slider.Value = Scalar.Lerp(start, end, t)));
    }

    public override string ToString() => $"Change Slider {m_Slider}";
}
