namespace Gamehub.Client.Ui.Utilities;

/// <summary>The base of the nodes that change an image's fill, and may blend its colour as it empties.</summary>
public abstract class InstructionImageFill : Instruction
{
    public bool m_WaitForComplete { get; init; }
    public bool m_UseColorLerp { get; init; }
    public Color m_ColorStart { get; init; } = Color.White;
    public Color m_ColorEnd { get; init; } = new(1, 0, 0);

    [Description("Start lerping colors after this % of cooldown progress (0 = immediately, 1 = at end).")]
    public float m_ColorLerpThreshold { get; init => field = Scalar.Clamp01(value); } = 0.5f;

    /// <param name="blend">From the start colour at 0 to the end colour at 1.</param>
    protected void Show(Image image, float fill, float blend)
    {
        image.FillAmount = fill;
        if (m_UseColorLerp)
            image.Color = Color.Lerp(m_ColorStart, m_ColorEnd, blend);
    }
}
