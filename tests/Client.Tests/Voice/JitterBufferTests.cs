using Gamehub.Client.Voice.Native;

namespace Gamehub.Client.Tests.Voice;

/// <summary>
/// A talker's frames of 20 ms reach a listener whose device takes 1024 samples at a time, each on its own clock, for a minute.
/// The link keeps the frames' order, as the room's does: jitter holds a frame up with those behind it, and a loss is a frame that
/// never comes. The sound is steady, so a gap shows as silence.
/// </summary>
public sealed class JitterBufferTests
{
    private const int Rate = 48000;
    private const int FrameSamples = Rate / 50;
    private const int Chunk = 1024;
    private const double Seconds = 60;
    private const short Level = 10000;

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 30, 0)]
    [InlineData(0.005, 0, 0, 0, 0, 0, 32, 0)]
    [InlineData(-0.005, 0, 0, 0, 0, 0, 32, 0)]
    [InlineData(0, 0.005, 0, 0, 0, 0, 32, 0)]
    [InlineData(0, -0.005, 0, 0, 0, 0, 32, 0)]
    [InlineData(0.005, 0, 30, 60, 0, 0, 55, 0.5)]
    [InlineData(-0.005, 0, 80, 10, 0, 0, 32, 1)]
    [InlineData(0, 0.005, 0, 0, 0.3, 0, 32, 0.6)]
    [InlineData(-0.005, 0, 0, 0, 0.3, 0, 32, 0.6)]
    [InlineData(0, 0, 0, 0, 0, 50, 45, 4)]
    public void TheBufferHoldsLittleMoreThanTheJitterAndLosesNoTimeForGood(
        double talkerDrift,
        double listenerDrift,
        double jitterMs,
        double jitterSeconds,
        double stallSeconds,
        int lossEvery,
        double mostLastDelayMs,
        double mostGapPercent)
    {
        var buffer = new JitterBuffer(Rate);
        var noise = new Random(7);
        var (frame, chunk) = (Enumerable.Repeat(Level, FrameSamples).ToArray(), new short[Chunk / 2]);
        var (sent, arrived, read) = (0, 0.0, 0.0);
        var (gaps, played, lastDelays) = (0, 0, new List<double>());
        var nextFrameAt = 0.0;

        // 20 s in, the link stalls, or jitters for a while; the last 10 s are quiet again.
        const double Trouble = 20;
        while (read < Seconds)
        {
            var readAt = read;
            while (nextFrameAt <= readAt)
            {
                var sentAt = nextFrameAt;
                nextFrameAt = ++sent * 0.02 / (1 + talkerDrift);
                if (lossEvery > 0 && sent % lossEvery == 0)
                    continue;

                var jitter = sentAt >= Trouble && sentAt < Trouble + jitterSeconds ? noise.NextDouble() * jitterMs / 1000 : 0;
                var stalled = sentAt >= Trouble && sentAt < Trouble + stallSeconds ? Trouble + stallSeconds - sentAt : 0;
                arrived = Math.Max(arrived, sentAt + jitter + stalled);
                if (arrived > readAt)
                {
                    // It comes between two reads: those before it happen first.
                    Pending.Add((arrived, frame));
                }
                else
                {
                    buffer.Write(frame, arrived);
                }
            }

            foreach (var (at, pending) in Pending.Where(item => item.At <= readAt).ToList())
            {
                buffer.Write(pending, at);
                Pending.Remove((at, pending));
            }

            for (var half = 0; half < 2; half++)
            {
                buffer.Read(chunk, readAt);
                if (readAt > 1)
                {
                    gaps += chunk.Count(sample => sample == 0);
                    played += chunk.Length;
                }
            }

            if (readAt > Seconds - 10)
                lastDelays.Add(buffer.Delay * 1000);

            read += (double)Chunk / Rate / (1 + listenerDrift);
        }

        var (lastDelay, gapPercent) = (lastDelays.Average(), 100.0 * gaps / played);
        Assert.True(
            lastDelay <= mostLastDelayMs && gapPercent <= mostGapPercent,
            $"{lastDelay:0.0} ms held at the end, {gapPercent:0.00} % of the sound missing.");
    }

    private List<(double At, short[] Frame)> Pending { get; } = [];
}
