namespace Gamehub.Services.Backend;

/// <summary>
/// Runs a socket's callbacks one at a time and in order, on a given context or else on the thread pool. A place in the queue can
/// be reserved before its callback is known; whatever is added later waits behind it.
/// </summary>
internal sealed class CallbackQueue(SynchronizationContext? context)
{
    private readonly Lock _gate = new();
    private readonly Queue<Place> _places = new();
    private bool _isScheduled;

    public void Add(Action callback) => Fill(Reserve(), callback);

    public Place Reserve()
    {
        var place = new Place();
        lock (_gate)
            _places.Enqueue(place);
        return place;
    }

    public void Fill(Place place, Action callback)
    {
        lock (_gate)
        {
            place.Callback = callback;
            ScheduleIfDue();
        }
    }

    private void ScheduleIfDue()
    {
        if (_isScheduled || !_places.TryPeek(out var first) || first.Callback is null)
            return;

        _isScheduled = true;
        if (context is null)
            _ = Task.Run(Drain);
        else
            context.Post(static queue => ((CallbackQueue)queue!).Drain(), this);
    }

    // A callback's error goes to the context; the callbacks behind it still run.
    private void Drain()
    {
        try
        {
            while (TakeNext() is { } callback)
                callback();
        }
        finally
        {
            lock (_gate)
            {
                _isScheduled = false;
                ScheduleIfDue();
            }
        }
    }

    private Action? TakeNext()
    {
        lock (_gate)
            return _places.TryPeek(out var first) && first.Callback is not null ? _places.Dequeue().Callback : null;
    }

    public sealed class Place
    {
        public Action? Callback { get; set; }
    }
}
