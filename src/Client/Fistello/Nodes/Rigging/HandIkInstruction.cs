namespace Gamehub.Client.Fistello.Nodes.Rigging;

/// <summary>An instruction that moves one hand of a character away from its animation. It never stops its list.</summary>
public abstract class HandIkInstruction : Instruction
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.Self;
    public HandSide m_Hand { get; init; }
    public float m_PositionWeight { get; init; } = 1;
    public float m_RotationWeight { get; init; } = 1;

    /// <summary>The animator to drive in place of the character's.</summary>
    public Animator? m_AnimatorOverride { get; init; }

    public sealed override Task Run(ListRun run) =>
        m_Character.Get(run) is { } character
        && (m_AnimatorOverride.IfAlive() ?? character.GetComponent<Animator>()) is { } animator
            ? Run(character, animator, run)
            : Task.CompletedTask;

    protected abstract Task Run(GameObject character, Animator animator, ListRun run);
}
