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

        var parameter = m_ParameterName.Get(run);
        return Change(run, value => animator.SetFloat(parameter, value));
    }
}
