/*
 * Plays one of three animator states, chosen by name, but only while the given character carries
 * the tutorial tag. The animator comes from a separate object setting, so it need not sit on that
 * character.
 */
using static Gamehub.Client.Fistello.Nodes.Animating.InstructionFistelloApplyCharacterStateToAnimator;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

[Menu("Custom/In-Game/Fistello/Tutorial/Set Character State")]
public sealed class InstructionFistelloTutorialSetCharacterState : InstantInstruction
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<GameObject?> m_AnimatorObject { get; init; } = Objects.Self;
    public Getter<string> m_State { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (m_Character.Get(run)?.Tag != Simulation.TutorialTag)
            return;

        // The name is trimmed and lower-cased first, so " HandsUp " still matches; text that fits
        // neither name plays idle.
        m_AnimatorObject.Get<Animator>(run)?.Play(m_State.Get(run).Trim().ToLowerInvariant() switch
        {
            "handsup" => STATE_HANDSUP,
            "playing" => STATE_PLAYING,
            _ => STATE_IDLE,
        });
    }
}
