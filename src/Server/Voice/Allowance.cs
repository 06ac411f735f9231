using System.Diagnostics;

namespace Gamehub.Server.Voice;

/// <summary>
/// So many a second, with twice that in hand at most: a bucket that refills by the time gone since it was last asked, so that
/// nothing wakes to refill it while its member is quiet. Only its room's lock may touch it.
/// </summary>
internal sealed class Allowance(int perSecond)
{
    private readonly double _most = 2 * perSecond;
    private double _left = 2 * perSecond;
    private long _askedAt = Stopwatch.GetTimestamp();

    /// <summary>Takes so many if there are, or none. Asking for none asks whether any is left.</summary>
    public bool Take(int count)
    {
        var now = Stopwatch.GetTimestamp();
        _left = Math.Min(_most, _left + perSecond * Stopwatch.GetElapsedTime(_askedAt, now).TotalSeconds);
        _askedAt = now;
        if (_left < Math.Max(count, 1))
            return false;

        _left -= count;
        return true;
    }
}
