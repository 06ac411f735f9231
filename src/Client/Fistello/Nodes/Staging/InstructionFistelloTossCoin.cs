/*
 * Tosses a coin on the spot, from the pose it has when the node runs. One eased progress drives
 * both the height and the turn about the coin's own right axis.
 */
namespace Gamehub.Client.Fistello.Nodes.Staging;

[Title("Toss Coin"), Menu("Custom/In-Game/Fistello/Coin/Toss")]
public sealed class InstructionFistelloTossCoin : Instruction
{
    public Getter<GameObject?> m_Coin { get; init; } = Objects.None;
    public Getter<double> m_Height { get; init; } = 2;
    public Getter<double> m_Duration { get; init; } = 1;
    public Getter<double> m_Flips { get; init; } = 6;
    public Ease m_Easing { get; init; } = Ease.InOutQuad;
    public Getter<bool> m_WaitUntilEnds { get; init; } = true;

    /// <summary>2 lands the coin upside down; any other side lands it as it lay.</summary>
    public Getter<double> m_ResultSide { get; init; } = 1;

    public override Task Run(ListRun run)
    {
        if (m_Coin.Get(run)?.Transform is not { } coin)
            return Task.CompletedTask;

        var (position, rotation) = (coin.Position, coin.Rotation);
        var height = MathF.Max(0, m_Height.GetFloat(run));
        // Flips are rounded to whole turns, at least one, so that only the result side decides how
        // the coin lands: 6 flips end at 2160 degrees, or at 2340 for side 2.
        var endAngle = MathF.Max(1, MathF.Round(m_Flips.GetFloat(run))) * 360 + (m_ResultSide.GetInt(run) == 2 ? 180 : 0);
        return run.WaitIf(m_WaitUntilEnds.Get(run), run.Animate(Math.Max(0.01, m_Duration.Get(run)), time =>
        {
            var progress = m_Easing.At(time);
            // A parabola that is 0 at both ends and full at half progress: with height 2, 4 * 2 *
            // 0.5 * 0.5 = 2.
            coin.Position = position + Vector3.Up * (4 * height * progress * (1 - progress));
            coin.Rotation = rotation * Quaternion.AngleAxis(progress * endAngle, Vector3.Right);
        }));
    }
}
