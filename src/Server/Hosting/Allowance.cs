using System.Diagnostics;

namespace Gamehub.Server.Hosting;

/// <summary>
/// So many a second, with so many in hand at most: a bucket that refills by the time gone since it was last asked, so that
/// nothing wakes to refill it while its caller is quiet. It keeps to real time. One lock at a time may touch it.
/// </summary>
internal sealed class Allowance(int perSecond, int most)
{
    private double _left = most;
    private long _askedAt = Stopwatch.GetTimestamp();

    /// <summary>Twice a second's worth in hand at most.</summary>
    public Allowance(int perSecond)
        : this(perSecond, 2 * perSecond)
    {
    }

    /// <summary>Whether it has filled up again, and so is the same as a new one.</summary>
    public bool IsFull => Refilled(Stopwatch.GetTimestamp()) >= most;

    /// <summary>The time since it was last asked.</summary>
    public TimeSpan Unasked => Stopwatch.GetElapsedTime(_askedAt);

    /// <summary>Takes so many if there are, or none. Asking for none asks whether any is left.</summary>
    public bool Take(int count)
    {
        var now = Stopwatch.GetTimestamp();
        _left = Refilled(now);
        _askedAt = now;
        if (_left < Math.Max(count, 1))
            return false;

        _left -= count;
        return true;
    }

    private double Refilled(long now) =>
        Math.Min(most, _left + perSecond * Stopwatch.GetElapsedTime(_askedAt, now).TotalSeconds);
}
