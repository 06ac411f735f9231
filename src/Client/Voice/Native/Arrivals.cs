namespace Gamehub.Client.Voice.Native;

/// <summary>Values noted with their times, the oldest forgotten once they are older than a window; without allocating.</summary>
internal sealed class Arrivals
{
    private (double At, double Value)[] _items = new (double, double)[64];
    private int _head;

    public int Count { get; private set; }

    public void Clear() => (_head, Count) = (0, 0);

    public void Add(double now, double value, double window)
    {
        Forget(now - window);
        Push(now, value);
    }

    /// <summary>Keeps only the values that may yet be the least of the window, and gives that least.</summary>
    public double AddKeepingLeast(double now, double value, double window)
    {
        Forget(now - window);
        while (Count > 0 && this[Count - 1].Value >= value)
            Count--;

        Push(now, value);
        return this[0].Value;
    }

    public int CopyTo(double[] values)
    {
        for (var i = 0; i < Count; i++)
            values[i] = this[i].Value;

        return Count;
    }

    private (double At, double Value) this[int index] => _items[(_head + index) % _items.Length];

    private void Forget(double before)
    {
        while (Count > 0 && this[0].At < before)
            (_head, Count) = ((_head + 1) % _items.Length, Count - 1);
    }

    private void Push(double now, double value)
    {
        if (Count == _items.Length)
        {
            var larger = new (double, double)[2 * _items.Length];
            for (var i = 0; i < Count; i++)
                larger[i] = this[i];

            _items = larger;
            _head = 0;
        }

        _items[(_head + Count++) % _items.Length] = (now, value);
    }
}
