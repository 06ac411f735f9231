namespace Gamehub.Client.Voice.Native;

/// <summary>
/// Holds one remote track's sound between the network, which brings it in uneven bursts, and the speakers, which take it at the
/// pace of their own clock. It keeps as little as the arrivals' jitter allows: it learns how late frames come, and plays a little
/// faster or slower, or skips or adds silence, to hold that much and no more. That also takes up the drift between the talker's
/// clock and the listener's. One thread writes and another reads; times are in seconds, on one clock for both.
/// </summary>
public sealed class JitterBuffer
{
    /// <summary>
    /// The share of frames that the buffer waits for: waiting for the latest of the others costs more than the gaps that they leave.
    /// </summary>
    public const double LatenessShare = 0.9;

    private const double CapacitySeconds = 2;

    // Lateness is measured against the earliest arrival of the last half second: short enough that a talker's clock that runs a
    // percent or two slow hardly shows in it, long enough to span the uneven chunks that a device hands over.
    private const double ReferenceSeconds = 0.5;

    // The target follows the worst lateness of these last seconds, and so falls back this long after the jitter has ended.
    private const double HistorySeconds = 6;

    private const double MarginSeconds = 0.004;

    // Nothing for this long while the buffer is empty is a pause, or a stall: what comes after is timed afresh.
    private const double StarvedSeconds = 0.1;

    // A buffer that is filling plays what it has once nothing more has come for this long: the end of a short word.
    private const double FlowEndSeconds = 0.04;

    // A backlog this far beyond the target, as a stall leaves, is dropped at once: heard as a gap rather than as a lasting delay.
    private const double MostExcessSeconds = 0.06;

    private const double MostStretch = 0.04;
    private const double StretchPerSecond = 2;

    // From this much above or below the target, a quiet stretch is skipped or lengthened rather than the speech stretched.
    private const double SilenceStepSeconds = 0.008;
    private const short SilenceLevel = 400;

    private const double ChunkDecay = 0.995;
    private const double BaseSmoothing = 0.05;
    private const double BurstGapSeconds = 0.004;

    private readonly Lock _gate = new();
    private readonly int _rate;
    private readonly short[] _ring;
    private readonly Arrivals _earliest = new();
    private readonly Arrivals _lateness = new();
    private double[] _sorted = new double[64];
    private int _head;
    private int _count;
    private double _position;
    private long _written;
    private bool _isFilling = true;
    private double _lastWriteAt = double.NegativeInfinity;
    private double _starvedAt = double.NegativeInfinity;
    private double _lastReadAt = double.NegativeInfinity;
    private double _burst;
    private double _chunk;
    private double _jitter;
    private double _base;

    public JitterBuffer(int sampleRate)
    {
        _rate = Math.Max(1, sampleRate);
        _ring = new short[(int)(CapacitySeconds * _rate)];
    }

    /// <summary>What the buffer holds now, in seconds.</summary>
    public double Delay
    {
        get
        {
            lock (_gate)
                return Level;
        }
    }

    /// <summary>The least that it means to hold while playing: the jitter, the device's chunk and a margin, in seconds.</summary>
    public double Target
    {
        get
        {
            lock (_gate)
                return TargetSeconds;
        }
    }

    /// <summary>How many times it has run dry while it was playing.</summary>
    public int Underruns { get; private set; }

    private double Level => (_count - _position) / _rate;

    private double TargetSeconds => _jitter + MarginSeconds + _chunk / _rate;

    public void Write(ReadOnlySpan<short> samples, double now)
    {
        lock (_gate)
        {
            if (_count == 0 && now - _starvedAt > StarvedSeconds)
                _earliest.Clear();

            // How much later this frame came than its samples would have at the pace of the first: the talker's clock, roughly.
            var due = now - (double)_written / _rate;
            var late = due - _earliest.AddKeepingLeast(now, due, ReferenceSeconds);
            _lateness.Add(now, late, HistorySeconds);
            _jitter = Percentile(LatenessShare);
            if (!_isFilling)
                _base += (Level + late - _base) * BaseSmoothing;

            foreach (var sample in samples)
                Append(sample);

            _written += samples.Length;
            _lastWriteAt = now;
        }
    }

    /// <summary>Fills the whole buffer given, with silence where there is nothing to play.</summary>
    public void Read(Span<short> into, double now)
    {
        lock (_gate)
        {
            _burst = now - _lastReadAt > BurstGapSeconds ? into.Length : _burst + into.Length;
            _chunk = Math.Max(_chunk * ChunkDecay, _burst);
            _lastReadAt = now;
            if (_isFilling && !StartsPlaying(now))
            {
                into.Clear();
                return;
            }

            var excess = Level - TargetSeconds;
            if (excess > MostExcessSeconds)
                Skip((int)(excess * _rate));

            var error = _base - TargetSeconds;
            var written = 0;
            if (Math.Abs(error) > SilenceStepSeconds && IsQuiet(into.Length))
            {
                if (error > 0)
                    Skip(Math.Min(into.Length, (int)(error * _rate)));
                else
                    written = Pad(into, Math.Min(into.Length, (int)(-error * _rate)));
            }

            Play(into[written..], 1 + Math.Clamp(error * StretchPerSecond, -MostStretch, MostStretch), now);
        }
    }

    private bool StartsPlaying(double now)
    {
        if (_count == 0 || (Level < TargetSeconds && now - _lastWriteAt < FlowEndSeconds))
            return false;

        _isFilling = false;
        _base = Level;
        return true;
    }

    /// <summary>Takes samples at a pace of <paramref name="ratio"/> to one, between two neighbours where it falls between.</summary>
    private void Play(Span<short> into, double ratio, double now)
    {
        for (var i = 0; i < into.Length; i++)
        {
            if (_count == 0)
            {
                into[i..].Clear();
                _isFilling = true;
                _starvedAt = now;
                _position = 0;
                Underruns++;
                break;
            }

            var first = _ring[_head];
            var second = _count > 1 ? _ring[(_head + 1) % _ring.Length] : first;
            into[i] = (short)Math.Round(first + (second - first) * _position);
            _position += ratio;
            var whole = (int)_position;
            Skip(whole);
            _position -= whole;
        }

        // A pace of one takes as much as a reader is due to; only what it takes beyond that changes the level to come.
        _base += (double)into.Length / _rate;
    }

    private int Pad(Span<short> into, int length)
    {
        into[..length].Clear();
        _base += (double)length / _rate;
        return length;
    }

    private void Skip(int length)
    {
        length = Math.Min(length, _count);
        (_head, _count) = ((_head + length) % _ring.Length, _count - length);
        _base -= (double)length / _rate;
    }

    private bool IsQuiet(int length)
    {
        for (var i = 0; i < Math.Min(length, _count); i++)
        {
            if (Math.Abs((int)_ring[(_head + i) % _ring.Length]) > SilenceLevel)
                return false;
        }

        return _count > 0;
    }

    private void Append(short sample)
    {
        if (_count == _ring.Length)
            Skip(1);

        _ring[(_head + _count++) % _ring.Length] = sample;
    }

    private double Percentile(double share)
    {
        if (_sorted.Length < _lateness.Count)
            _sorted = new double[2 * _lateness.Count];

        var count = _lateness.CopyTo(_sorted);
        Array.Sort(_sorted, 0, count);
        return count == 0 ? 0 : _sorted[Math.Min(count - 1, (int)(share * count))];
    }
}
