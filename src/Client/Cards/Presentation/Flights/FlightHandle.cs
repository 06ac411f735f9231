namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>
/// A card's flight, to wait for or to cancel. Exactly one of its two callbacks is called, once it has cleaned up.
/// </summary>
public abstract class FlightHandle(Transform? card)
{
    private Routine? _routine;

    /// <summary>Null for a flight that was refused.</summary>
    public Transform? target { get; } = card is { IsAlive: true } ? card : null;

    public bool isRunning { get; private set; }
    public bool cancelRequested { get; private set; }
    public Action? onComplete { get; set; }
    public Action? onCancel { get; set; }

    /// <summary>The card stays where it is. It takes effect on the flight's next frame.</summary>
    public void Cancel() => cancelRequested |= isRunning;

    public IEnumerable<Pause> Wait()
    {
        while (isRunning)
            yield return Pause.Frame;
    }

    internal void Start(Component mover, CardHold hold, IEnumerable<Pause> steps)
    {
        isRunning = true;
        _routine = mover.StartRoutine(Fly(hold, steps));
    }

    internal void CancelNow() => _routine?.Stop();

    private IEnumerable<Pause> Fly(CardHold hold, IEnumerable<Pause> steps)
    {
        var hasLanded = false;
        try
        {
            foreach (var pause in steps)
            {
                yield return pause;
                if (cancelRequested || !target!.IsAlive)
                    yield break;
            }

            hasLanded = true;
        }
        finally
        {
            hold.Dispose();
            isRunning = false;
            (hasLanded ? onComplete : onCancel)?.Invoke();
        }
    }
}
