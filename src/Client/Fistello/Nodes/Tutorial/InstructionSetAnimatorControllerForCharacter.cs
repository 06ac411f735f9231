/*
 * Gives a character's animator a new controller, then has its two hand visuals take up the
 * animator, where it has them.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

[Menu("Custom/In-Game/Fistello/Character/Set Animator Controller For Character")]
public sealed class InstructionSetAnimatorControllerForCharacter : CharacterInstruction<Character>
{
    public AnimatorController? m_AnimatorController { get; init; }

    protected override void Execute(Character behavior, ListRun run)
    {
        behavior.Animator?.Controller = m_AnimatorController;
        behavior.GetComponent<NetworkHandPlayVisual>()?.SetAnimator();
        // A character without an animator passes null on, and NetworkHandVisual then stops writing
        // until it gets one.
        behavior.GetComponent<NetworkHandVisual>()?.SetAnimator(behavior.Animator);
    }
}
