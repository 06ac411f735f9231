namespace Gamehub.Client.Voice.Native;

/// <summary>Hands samples from one thread to another. When it is full, the oldest give way.</summary>
internal sealed class SampleQueue(int capacity)
{
    private readonly Lock _gate = new();
    private readonly Queue<short> _samples = new(capacity);

    public int Count => _samples.Count;

    public void Write(ReadOnlySpan<short> samples)
    {
        lock (_gate)
        {
            foreach (var sample in samples)
            {
                if (_samples.Count == capacity)
                    _samples.Dequeue();

                _samples.Enqueue(sample);
            }
        }
    }

    /// <summary>Fills as much of a buffer as there are samples for, and says how much that was.</summary>
    public int Read(Span<short> into)
    {
        lock (_gate)
        {
            var count = Math.Min(into.Length, _samples.Count);
            for (var i = 0; i < count; i++)
                into[i] = _samples.Dequeue();

            return count;
        }
    }

    public void Clear()
    {
        lock (_gate)
            _samples.Clear();
    }
}
