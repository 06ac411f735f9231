namespace Gamehub.Client.Toolkit.Views;

/// <summary>One step of a countdown: run every <see cref="Interval"/>, it empties a full image in the timer's seconds.</summary>
[Title("Fill Image With Timer"), Menu("Custom/Image/Fill Image With Timer")]
public sealed class InstructionFillImageWithTimer : InstantInstruction
{
    public const float Interval = 0.05f;

    public Getter<GameObject?> m_Image { get; init; } = Objects.None;
    public Getter<double> m_Timer { get; init; } = 0;

    protected override void Execute(ListRun run)
    {
        if (m_Image.Get<Image>(run) is { } image && m_Timer.GetFloat(run) is > 0 and var seconds)
            image.FillAmount -= Interval / seconds;
    }
}
