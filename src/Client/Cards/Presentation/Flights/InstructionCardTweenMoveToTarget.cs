/*
 * Flies a card with CardTweenMover and then makes it a child of the target. Fly detaches the card,
 * starts the tween, waits and attaches it, in that order, and both changes of parent keep the
 * card's world pose.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>Ends with the card as a child of the target, whose layout then takes it.</summary>
[Title("Card: EaseKit Arc Move To Target"), Menu("Cards/Movement/EaseKit Arc Move To Target")]
[Description("EaseKit: upward arc + rotate to target, with separate start delays for position and rotation.")]
public sealed class InstructionCardTweenMoveToTarget() : CardFlightInstruction(useSpeed: true, speed: 3.4, minDuration: 0.18)
{
    public bool m_UseJumpWhenWorldUp { get; init; } = true;
    public Getter<double> m_PositionDelay { get; init; } = 0;
    public Getter<double> m_RotationDelay { get; init; } = 0;

    public override string ToString() => $"EaseKit Arc {Route} dPos:{m_PositionDelay} dRot:{m_RotationDelay}";

    protected override async Task Fly(ListRun run, Transform card, Transform target, Vector3 up)
    {
        // Detached first, the card is not carried off its path when its old parent moves.
        card.SetParent(null, keepWorldPose: true);
        var flight = CardTweenMover.MoveArcTo(
            card, target.Position, target.Rotation, m_ArcHeight.GetFloat(run), m_UseSpeed, m_Speed.GetFloat(run),
            m_Duration.GetFloat(run), m_MinDuration.GetFloat(run), up, m_PositionEase, m_RotationEase, m_UnscaledTime,
            m_InterruptRunningMove, m_LockCard3DWhileMoving, m_DisableCollidersWhileMoving, m_UseJumpWhenWorldUp,
            m_PositionDelay.GetFloat(run), m_RotationDelay.GetFloat(run));
        // Without m_WaitToComplete the wait ends at its first check, so the card becomes the
        // target's child while the tween is still running. A null flight ends it too.
        await run.Until(() => !m_WaitToComplete || flight is not { IsActive: true });

        // A run that was cancelled has lost the card to a later one.
        if (!run.IsCanceled && target.IsAlive)
            card.SetParent(target, keepWorldPose: true);
    }
}
