/*
 * Moves a float parameter of an animator to a new value by way of the inherited Change.
 */
using Gamehub.Client.Toolkit.Motions;

namespace Gamehub.Client.Toolkit.Animators;

[Title("Animator → Change Float (Smooth)"), Menu("Custom/Animator/Change Animator Float (Smooth)")]
public sealed class InstructionChangeAnimatorFloatSmooth : InstructionSmoothChange
{
    public Getter<GameObject?> m_AnimatorObject { get; init; } = Objects.None;
    public Getter<string> m_ParameterName { get; init; } = "Speed";

    public override Task Run(ListRun run)
    {
        if (m_AnimatorObject.Get<Animator>(run) is not { } animator)
            return Task.CompletedTask;

        // A cancelled list does not cut the change short: the pose would jump.
        var uncancelled = new ListRun(new Args(run.Owner) { Self = run.Self, Target = run.Target });
        // Read once, so a name that changes meanwhile does not spread the change over two
        // parameters.
        var parameter = m_ParameterName.Get(run);
        return Change(uncancelled, value => animator.SetFloat(parameter, value));
    }
}
