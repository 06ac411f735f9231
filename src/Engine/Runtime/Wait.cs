namespace Gamehub.Engine.Runtime;

/// <summary>
/// Waits on the engine's clock. Each resumes on a later frame, in the order of asking, and is cancelled when its owner dies.
/// </summary>
public static class Wait
{
    private static readonly List<Waiter> s_waiters = [];

    public static Task NextFrame(ILifetime? owner) => Add(owner, null);

    public static Task Seconds(double seconds, ILifetime? owner)
    {
        var due = Clock.Time + seconds;
        return Add(owner, () => HasCome(due, Clock.Time));
    }

    /// <summary>Waits in real time, whatever the time scale.</summary>
    public static Task RealSeconds(double seconds, ILifetime? owner)
    {
        var due = Clock.UnscaledTime + seconds;
        return Add(owner, () => HasCome(due, Clock.UnscaledTime));
    }

    /// <summary>Completes at once when the condition holds already.</summary>
    public static Task Until(Func<bool> condition, ILifetime? owner) => condition() ? Task.CompletedTask : Add(owner, condition);

    /// <summary>Compares times that are sums of single-precision steps, so that six steps of 1/60 make a tenth.</summary>
    public static bool HasCome(double due, double now) => now >= due - 1e-6;

    internal static void Resume()
    {
        for (var i = 0; i < s_waiters.Count; i++)
            s_waiters[i].Poll();
        s_waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    internal static void CancelAll()
    {
        Waiter[] waiters = [.. s_waiters];
        foreach (var waiter in waiters)
            waiter.TrySetCanceled();
        s_waiters.Clear();
    }

    private static Task Add(ILifetime? owner, Func<bool>? condition)
    {
        var waiter = new Waiter(owner, condition);
        s_waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(ILifetime? owner, Func<bool>? condition) : TaskCompletionSource
    {
        private readonly long _frame = Clock.Frame;

        public void Poll()
        {
            try
            {
                if (owner is { IsAlive: false })
                    TrySetCanceled();
                else if (Clock.Frame > _frame && condition?.Invoke() != false)
                    TrySetResult();
            }
            catch (Exception error)
            {
                TrySetException(error);
            }
        }
    }
}
