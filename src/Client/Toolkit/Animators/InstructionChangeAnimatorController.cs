/*
 * Gives the animator on a game object another controller.
 */
namespace Gamehub.Client.Toolkit.Animators;

[Menu("Custom/Animations/Change Animator Controller")]
public sealed class InstructionChangeAnimatorController : InstantInstruction
{
    public Getter<GameObject?> m_GameObject { get; init; } = Objects.None;
    public AnimatorController? m_AnimatorController { get; init; }

    /// <summary>
    /// Without an animator nothing is assigned; an unset m_AnimatorController assigns null.
    /// </summary>
    protected override void Execute(ListRun run) => m_GameObject.Get<Animator>(run)?.Controller = m_AnimatorController;
}
