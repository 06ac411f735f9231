namespace Gamehub.Client.Toolkit.Shots;

/// <summary>Switches a kind of focus on, for good or for a while.</summary>
public abstract class EnterFocusInstruction : FocusInstruction
{
    /// <summary>When it yields nothing, the shot keeps its focus target.</summary>
    public Getter<GameObject?> m_FocusTarget { get; init; } = Objects.None;

    /// <summary>Seconds of real time until the focus ends, whatever has happened to it meanwhile; 0 to leave it on.</summary>
    public Getter<double> m_FocusDuration { get; init; } = 0;

    public Getter<bool> m_WaitForComplete { get; init; } = false;

    protected void Aim(ShotSystemFirstPersonFocus system, ListRun run)
    {
        if (m_FocusTarget.Get(run) is { } target)
            system.FocusTarget = target;
    }

    protected Task EndInTime(ListRun run, Action end) => m_FocusDuration.GetFloat(run) is > 0 and var seconds
        ? run.WaitIf(m_WaitForComplete.Get(run), EndAfter(MathF.Ceiling(seconds * 1000) / 1000.0, m_Shot.Get(run), end))
        : Task.CompletedTask;

    // The timer belongs to the shot, so that the view is set free even when the node's own object has gone.
    private static async Task EndAfter(double seconds, GameObject? shot, Action end)
    {
        await Wait.RealSeconds(seconds, shot);
        end();
    }
}
