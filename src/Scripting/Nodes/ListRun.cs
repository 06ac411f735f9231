namespace Gamehub.Scripting.Nodes;

/// <summary>
/// One run of an instruction list: the context of its nodes, and their means to stop it and to wait. Nodes keep no state of a
/// run in fields, so runs of one list may overlap. A wait throws <see cref="OperationCanceledException"/> when the owner has
/// been destroyed, which ends the list quietly; what must be undone even then belongs in a <c>finally</c>.
/// </summary>
public sealed class ListRun(Args args) : Args(args)
{
    private bool _isCanceled;

    public bool IsStopped { get; private set; }

    /// <summary>Whether the run, or one that it is part of, was cancelled or lost its owner.</summary>
    public bool IsCanceled => _isCanceled || Owner is { IsAlive: false } || Outer?.IsCanceled == true;

    /// <summary>Ends this list after the current node. A list that this one is part of goes on.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Ends this list and the lists inside it, and cuts their timed waits short.</summary>
    public void Cancel() => _isCanceled = true;

    public Task NextFrame() => Wait.NextFrame(Owner);

    /// <summary>Waits in game time or, when <paramref name="unscaled"/>, in real time.</summary>
    public async Task Seconds(double seconds, bool unscaled = false)
    {
        var due = (unscaled ? Clock.UnscaledTime : Clock.Time) + seconds;
        await NextFrame();
        await Until(() => Wait.HasCome(due, unscaled ? Clock.UnscaledTime : Clock.Time));
    }

    public Task Until(Func<bool> condition) => Wait.Until(() => IsCanceled || condition(), Owner);

    /// <summary>
    /// Calls <paramref name="apply"/> once a frame with the share of the duration that has passed, starting in this frame with
    /// one frame's worth, and last with exactly 1, also when the run is cancelled.
    /// </summary>
    public async Task Animate(double duration, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration && !IsCanceled; await NextFrame())
        {
            elapsed += Clock.DeltaTime;
            apply(Scalar.Clamp01(elapsed / (float)duration));
        }

        apply(1);
    }

    /// <summary>The work itself when the node is to wait for it; otherwise the work runs on, and the node is done.</summary>
    public Task WaitIf(bool wait, Task work)
    {
        if (wait)
            return work;

        work.Forget(Owner);
        return Task.CompletedTask;
    }
}
