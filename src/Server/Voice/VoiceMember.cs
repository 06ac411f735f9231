using System.Threading.RateLimiting;
using Gamehub.Protocol.Voice;
using Gamehub.Transport.Voice;

namespace Gamehub.Server.Voice;

/// <summary>A participant as the relay knows it. Only its room's lock may touch it.</summary>
internal sealed class VoiceMember(VoicePass pass, VoiceLink link) : IDisposable
{
    // Sound comes in real time, whatever the server's clock says: fifty frames a second, beside thirty pictures.
    private readonly TokenBucketRateLimiter _frames = PerSecond(100);
    private readonly TokenBucketRateLimiter _kilobytes = PerSecond(160);
    private readonly TokenBucketRateLimiter _signals = PerSecond(30);

    public string Identity => pass.Identity;
    public VoiceLink Link => link;
    public Dictionary<Guid, TrackInfo> Tracks { get; } = [];
    public HashSet<Guid> Subscriptions { get; } = [];

    /// <summary>How many more audio frames without speech the member still counts as speaking for.</summary>
    public int SpeechLeft { get; set; }

    public ParticipantInfo Info => new(Identity, pass.Name, [.. Tracks.Values]);

    public bool MaySendFrame(int bytes) => Take(_frames, 1) && Take(_kilobytes, bytes / 1024);

    public bool MaySignal() => Take(_signals, 1);

    public void Dispose()
    {
        _frames.Dispose();
        _kilobytes.Dispose();
        _signals.Dispose();
    }

    private static TokenBucketRateLimiter PerSecond(int rate) => new(new TokenBucketRateLimiterOptions
    {
        TokenLimit = 2 * rate,
        TokensPerPeriod = rate / 10,
        ReplenishmentPeriod = TimeSpan.FromSeconds(0.1),
    });

    private static bool Take(RateLimiter limiter, int count)
    {
        using var lease = limiter.AttemptAcquire(count);
        return lease.IsAcquired;
    }
}
