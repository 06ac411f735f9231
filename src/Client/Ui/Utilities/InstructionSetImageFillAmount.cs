/*
 * Moves an image's fill from where it stands to a new value, at once or over a smoothing duration.
 * Run works out both ends, and the private Show adds the colour blend that belongs to each fill on
 * the way.
 */
namespace Gamehub.Client.Ui.Utilities;

[Title("Set Image Fill Amount"), Menu("Custom/UI/Image/Set Image Fill Amount")]
[Description("Sets an Image fill amount with optional smoothing, invert and color lerp")]
public sealed class InstructionSetImageFillAmount : InstructionImageFill
{
    public Getter<GameObject?> m_Image { get; init; } = Objects.None;
    public Getter<double> m_Value { get; init; } = 1;
    public bool m_Invert { get; init; }
    public bool m_UseSmoothing { get; init; }
    public Getter<double> m_SmoothingDuration { get; init; } = 0.2;

    public override Task Run(ListRun run)
    {
        if (m_Image.Get<Image>(run) is not { } image)
            return Task.CompletedTask;

        var (start, value) = (image.FillAmount, m_Value.GetFloat(run));
        // Inverted before the clamp: 0.3 becomes 0.7, while 1.4 becomes -0.4 and then 0.
        var target = Scalar.Clamp01(m_Invert ? 1 - value : value);
        var duration = m_UseSmoothing ? m_SmoothingDuration.Get(run) : 0;
        // At the end the target itself is used, so that no rounding of the interpolation remains.
        return run.WaitIf(
            m_WaitForComplete, run.Animate(duration, t => Show(image, t < 1 ? Scalar.Lerp(start, target, t) : target)));
    }

    /// <summary>
    /// The blend grows as the image empties: with a threshold of 0.5, a fill of 0.5 gives 0 and a
    /// fill of 0.25 gives 0.5.
    /// </summary>
    private void Show(Image image, float fill) =>
        Show(image, fill, m_ColorLerpThreshold == 1 ? 1 : Scalar.InverseLerp(m_ColorLerpThreshold, 1, 1 - fill));
}
