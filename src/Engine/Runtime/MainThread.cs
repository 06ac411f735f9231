using System.Collections.Concurrent;

namespace Gamehub.Engine.Runtime;

/// <summary>Brings continuations and callbacks from any thread back to the frame loop, in the order of posting.</summary>
internal sealed class MainThread : SynchronizationContext
{
    // Work posted by posted work runs in the same frame, but a loop of yields cannot hold the frame for ever.
    private const int MostRounds = 8;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post to the frame loop; waiting for it can deadlock.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var round = 0; round < MostRounds && !_queue.IsEmpty; round++)
        {
            for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
                Log.Guard(work, static posted => posted.Callback(posted.State), null);
        }
    }
}
