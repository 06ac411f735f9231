/*
 * Detaches a ball, tweens it to a target whose position is read anew at each step, and then
 * parents it there. The renderers can be hidden meanwhile; their enabled flags are recorded first
 * and put back in the finally block, even when a wait is cut short by an exception.
 */
namespace Gamehub.Client.Fistello.Nodes.Staging;

/// <summary>The ball follows a target that moves during the flight, and ends as the target's child.</summary>
[Title("Transfer Ball")]
[Description("Transfers a ball game object from its current position to another specified position over time")]
public sealed class InstructionTransferBall : Instruction
{
    /// <summary>The ball.</summary>
    public Getter<GameObject?> m_Transform { get; init; } = Objects.Self;

    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public Getter<double> m_TransferDuration { get; init; } = 0.5;
    public Transition m_Transition { get; init; } = new();

    /// <summary>A hidden flight is always waited for.</summary>
    public Getter<bool> m_InvisibleDuringTransfer { get; init; } = false;

    public Getter<double> m_InvisibleRevealDelay { get; init; } = 0.1;

    public override async Task Run(ListRun run)
    {
        if ((m_Transform.Get(run), m_Target.Get(run)) is not ({ } ball, { } target))
            return;

        // Detached with its world pose kept, so that its former parent does not carry it along
        // during the flight.
        ball.Transform.SetParent(null, keepWorldPose: true);
        var duration = m_TransferDuration.GetFloat(run);
        var isHidden = m_InvisibleDuringTransfer.Get(run);
        var (source, end) = (ball.Transform.Position, target.Transform.Position);
        // Recorded before the flags are changed below, so that a renderer that was off to begin
        // with ends up off again.
        var renderers =
            ball.GetComponentsInChildren<Renderer>(includeInactive: true).ToDictionary(item => item, item => item.Enabled);
        var flight = Tween.Run(ball, duration, Fly, m_Transition.Easing, id: "position");
        foreach (var renderer in renderers.Keys)
            renderer.Enabled = !isHidden;

        try
        {
            // A hidden flight has to be waited for, or the finally block would show the ball at
            // once.
            if (m_Transition.WaitToComplete || isHidden)
                await run.Until(() => !flight.IsActive);

            // Rounded to milliseconds, so that a delay such as 0.0004 counts as none.
            if (isHidden && Math.Round(m_InvisibleRevealDelay.Get(run), 3) is > 0 and var delay)
                await run.Seconds(delay);

            // A later flight of the same ball has the say on where it ends.
            if (target.IsAlive && (flight.IsActive || flight.IsComplete))
                ball.Transform.SetParent(target.Transform);

            // Without a wait this is reached while the flight is still active, and Fly goes on
            // setting the world position of the parented ball.
            if (ball.Transform.Parent == target.Transform)
                ball.Posed(Vector3.Zero);
        }
        finally
        {
            foreach (var (renderer, wasEnabled) in renderers)
                renderer.Enabled = wasEnabled;
        }

        // If the target is destroyed on the way, the ball flies on to where the target was at the
        // start.
        void Fly(float progress) =>
            ball.Transform.Position = Vector3.Lerp(source, target.IfAlive()?.Transform.Position ?? end, progress);
    }

    public sealed record Transition(Ease Easing = Ease.InOutQuad, bool WaitToComplete = true);
}
