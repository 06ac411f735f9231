/*
 * Gives a target and a blend envelope to the RuntimeHandIkDriver on the character, which then
 * moves the hand frame by frame. A driver that is still there is reused, so a second run on the
 * same character takes over the first, whichever hand that one moved.
 */
namespace Gamehub.Client.Fistello.Nodes.Rigging;

[Menu("Custom/In-Game/Fistello/Characters/Hand IK To Target (Simple)")]
public sealed class InstructionFistelloHandIkToTargetSimple : HandIkInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public Getter<double> m_BlendInDuration { get; init; } = 0.08;
    public Getter<double> m_HoldDuration { get; init; } = 0.35;
    public Getter<double> m_BlendOutDuration { get; init; } = 0.12;
    public bool m_WaitForComplete { get; init; } = true;

    protected override Task Run(GameObject character, Animator animator, ListRun run)
    {
        var envelope = Envelope.Of(m_BlendInDuration.Get(run), m_HoldDuration.Get(run), m_BlendOutDuration.Get(run));
        if (m_Target.Get(run) is not { } target || !animator.IsHuman || envelope.Total <= 0)
            return Task.CompletedTask;

        var driver = character.GetOrAddComponent<RuntimeHandIkDriver>();
        driver.Animator = animator;
        driver.Hand = m_Hand;
        driver.Target = target.Transform;
        driver.Envelope = envelope;
        driver.PositionWeight = m_PositionWeight;
        driver.RotationWeight = m_RotationWeight;
        // A reused driver would otherwise start partway through the new envelope.
        driver.Restart();
        // The driver destroys itself at the end of its envelope, which is what ends the wait.
        return m_WaitForComplete ? run.Until(() => !driver.IsAlive) : Task.CompletedTask;
    }
}
