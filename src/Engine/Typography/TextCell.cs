namespace Gamehub.Engine.Typography;

/// <summary>Where one character, as a reader counts them, stands in a laid-out text.</summary>
/// <param name="Start">Its first code unit in <see cref="TextLayout.Text"/>.</param>
/// <param name="Leading">The x of the edge at which reading enters it: its right edge in Persian.</param>
public readonly record struct TextCell(int Start, int End, int Line, float Leading, float Trailing)
{
    public float Left => MathF.Min(Leading, Trailing);
    public float Right => MathF.Max(Leading, Trailing);
}
