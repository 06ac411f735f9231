/*
 * Turns the node's settings into CardArcMover.Settings and starts an arc flight with them. The
 * base class finds the card, target and up direction and calls Fly, which reads each getter once,
 * so values that change later do not reach the running flight. The handle from ArcTo is used only
 * to wait.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>The card keeps its parent.</summary>
[Title("Card: Arc Move To Target"), Menu("Cards/Movement/Arc Move To Target")]
[Description("Moves a card along an upward arc and rotates into the target's rotation, with EaseKit-style easing.")]
public sealed class InstructionCardArcMoveToTarget() : CardFlightInstruction(useSpeed: false, speed: 3.5, minDuration: 0.16)
{
    /// <summary>
    /// Each curve matters only when the matching ease is INTERNAL_Custom; the parameters below
    /// serve the other eases.
    /// </summary>
    public AnimationCurve m_PositionCurve { get; init; } = Curves.EaseInOut;
    public AnimationCurve m_RotationCurve { get; init; } = Curves.EaseInOut;
    public float m_PositionParamA { get; init; } = Easing.DefaultOvershoot;
    public float m_PositionParamB { get; init; } = Easing.DefaultPeriod;
    public float m_RotationParamA { get; init; } = Easing.DefaultOvershoot;
    public float m_RotationParamB { get; init; } = Easing.DefaultPeriod;

    public override string ToString() => $"Arc Move {Route}";

    protected override Task Fly(ListRun run, Transform card, Transform target, Vector3 up)
    {
        // Only CardArcMover's own flights are searched, so one started by CardMotionSystem is not
        // stopped here.
        if (m_InterruptRunningMove)
            CardArcMover.CancelExisting(card);

        // The mover goes by the duration only when the speed is 0 or less, so one of the two is
        // set to 0. With m_UseSpeed on and a speed of 0, both are 0 and the flight lasts
        // m_MinDuration.
        var flight = CardArcMover.ArcTo(card, target, new CardArcMover.Settings
        {
            arcHeight = m_ArcHeight.GetFloat(run),
            speedUnitsPerSecond = m_UseSpeed ? m_Speed.GetFloat(run) : 0,
            duration = m_UseSpeed ? 0 : m_Duration.GetFloat(run),
            minDuration = m_MinDuration.GetFloat(run),
            upAxis = up,
            positionEase = m_PositionEase,
            positionCurve = m_PositionCurve,
            positionOvershootOrAmplitude = m_PositionParamA,
            positionPeriodOrCount = m_PositionParamB,
            rotationEase = m_RotationEase,
            rotationCurve = m_RotationCurve,
            rotationOvershootOrAmplitude = m_RotationParamA,
            rotationPeriodOrCount = m_RotationParamB,
            unscaledTime = m_UnscaledTime,
            lockCard3DWhileMoving = m_LockCard3DWhileMoving,
            disableCollidersWhileMoving = m_DisableCollidersWhileMoving,
        });
        // Without m_WaitToComplete the condition holds at its first check, and the flight goes on
        // by itself.
        return run.Until(() => !m_WaitToComplete || !flight.isRunning);
    }
}
