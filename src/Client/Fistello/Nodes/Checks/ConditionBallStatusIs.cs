/*
 * Compares a ball's status with a wanted text through IsLike and weighs the result against
 * m_MustMatch.
 */
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Checks;

[Menu("Custom/In-Game/Fistello/Ball Status Is")]
public sealed class ConditionBallStatusIs : Condition
{
    public Getter<GameObject?> m_Ball { get; init; } = Objects.None;
    public Getter<string> m_BallStatus { get; init; } = "";
    public bool m_MustMatch { get; init; } = true;

    /// <summary>
    /// A missing ball or blank wanted status gives false even when m_MustMatch is false.
    /// </summary>
    protected override bool Check(Args args) => m_Ball.Get<NetworkBallEffect>(args) is { } ball
        && m_BallStatus.Get(args).Trim() is { Length: > 0 } status
        && ball.BallStatus.IsLike(status) == m_MustMatch;
}
