/*
 * Changes the controller of the animator that belongs to a character.
 */
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Toolkit.Animators;

[Menu("Custom/Animations/Change Animator Controller For Character")]
public sealed class InstructionChangeAnimatorControllerForCharacter : InstantInstruction
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public AnimatorController? m_AnimatorController { get; init; }

    /// <summary>
    /// Either the character or its animator may be missing, and the assignment is then skipped.
    /// </summary>
    protected override void Execute(ListRun run) => m_Character.Get<Character>(run)?.Animator?.Controller = m_AnimatorController;
}
