/*
 * Finds the card, the target and the up direction of a flight, then leaves the flying to the
 * subclass through Fly. Run is sealed, so a subclass can rely on both transforms being non-null
 * when Fly is called. The constructor arguments are only starting values, which an object
 * initialiser can replace.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>The settings that the two flight nodes share.</summary>
public abstract class CardFlightInstruction(bool useSpeed, double speed, double minDuration) : Instruction
{
    public enum UpMode
    {
        WorldUp,
        CardUp,
        TargetUp,
        Custom,
    }

    public Getter<GameObject?> m_Card { get; init; } = Objects.Self;
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public bool m_UseSpeed { get; init; } = useSpeed;
    public Getter<double> m_Speed { get; init; } = speed;
    public Getter<double> m_Duration { get; init; } = 0.45;
    public Getter<double> m_MinDuration { get; init; } = minDuration;
    public Getter<double> m_ArcHeight { get; init; } = 0;
    public bool m_UnscaledTime { get; init; }
    public UpMode m_Up { get; init; }
    public Vector3 m_CustomUp { get; init; } = Vector3.Up;
    public Ease m_PositionEase { get; init; } = Ease.InOutCubic;
    public Ease m_RotationEase { get; init; } = Ease.InOutCubic;
    public bool m_LockCard3DWhileMoving { get; init; } = true;
    public bool m_DisableCollidersWhileMoving { get; init; } = true;
    public bool m_InterruptRunningMove { get; init; } = true;
    public bool m_WaitToComplete { get; init; } = true;

    protected string Route =>
        $"{m_Card} → {m_Target}{(m_UseSpeed ? $" @ {m_Speed} u/s" : $" in {m_Duration}s")} [{m_PositionEase}]";

    public sealed override Task Run(ListRun run)
    {
        // Without a card or a target the step counts as completed rather than failed, and Fly is
        // not called.
        if (m_Card.Get(run)?.Transform is not { } card || m_Target.Get(run)?.Transform is not { } target)
            return Task.CompletedTask;

        // The axis is read once, before the flight, so a card or target that turns later does not
        // bend the arc.
        return Fly(run, card, target, m_Up switch
        {
            UpMode.CardUp => card.Up,
            UpMode.TargetUp => target.Up,
            UpMode.Custom => m_CustomUp.OrUp(0.0001f),
            _ => Vector3.Up,
        });
    }

    protected abstract Task Fly(ListRun run, Transform card, Transform target, Vector3 up);
}
