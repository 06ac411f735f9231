/*
 * Feeds a tutorial character the two hand-rise values that the server would send, each limited to
 * 0..1 by GetRise, and leaves a character without a NetworkHandVisual untouched.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

[Menu("Custom/In-Game/Fistello/Tutorial/Set Hands Up Rise")]
public sealed class InstructionFistelloTutorialSetHandsUpRise : TutorialInstruction<NetworkHandsUp>
{
    public Getter<double> m_LeftRise { get; init; } = 0;
    public Getter<double> m_RightRise { get; init; } = 0;

    protected override void Simulate(NetworkHandsUp behavior, ListRun run)
    {
        if (behavior.GetComponent<NetworkHandVisual>() is not null)
            behavior.PushRise(m_LeftRise.GetRise(run), m_RightRise.GetRise(run));
    }
}
