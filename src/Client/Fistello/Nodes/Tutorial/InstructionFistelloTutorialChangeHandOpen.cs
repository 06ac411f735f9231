/*
 * Replaces the open and ball flags of one hand in a tutorial character's NetworkHands.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

[Menu("Custom/Tutorial/Character/Tutorial Change Hand Open")]
public sealed class InstructionFistelloTutorialChangeHandOpen : TutorialInstruction<NetworkHands>
{
    public Getter<string> m_HandId { get; init; } = "";
    public Getter<bool> m_IsOpen { get; init; } = false;
    public Getter<bool> m_HasBall { get; init; } = false;

    protected override void Simulate(NetworkHands behavior, ListRun run)
    {
        (string? Id, bool, bool) changed = (m_HandId.Get(run), m_IsOpen.Get(run), m_HasBall.Get(run));
        // The whole set is pushed, so the other hands are carried over as they are. An id that
        // matches none pushes the old values again.
        behavior.PushHands(
            behavior.Hands.Items.Select(hand => hand.id == changed.Id ? changed : (hand.id, hand.isOpen, hand.has_ball)));
    }
}
