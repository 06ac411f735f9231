using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

/// <summary>Changes the hand records in place: the hub hears where the ball is, but no hand is announced as changed.</summary>
[Menu("Custom/In-Game/Fistello/Tutorial/Swap Ball")]
public sealed class InstructionFistelloTutorialSwapBall : TutorialInstruction<NetworkHands>
{
    public Getter<string> m_FromHandId { get; init; } = "";
    public Getter<string> m_ToHandId { get; init; } = "";

    protected override void Simulate(NetworkHands behavior, ListRun run)
    {
        if (behavior.Hands.Count == 0
            || (m_FromHandId.Get(run), m_ToHandId.Get(run)) is not ({ Length: > 0 } from, { Length: > 0 } to))
            return;

        foreach (var hand in behavior.Hands.Items.Where(hand => !string.IsNullOrEmpty(hand.id)))
            hand.has_ball = hand.id == to && hand.id != from;

        behavior.AnnounceBall();
    }
}
