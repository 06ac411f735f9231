using System.Net;
using System.Threading.RateLimiting;

namespace Gamehub.Server.Hosting;

/// <summary>Each operation counts one call, and refuses it when there have been too many.</summary>
public sealed class RateLimits(ServerOptions options) : IDisposable
{
    private readonly PartitionedRateLimiter<string> _http = Limiter(options.CallRate);
    private readonly PartitionedRateLimiter<string> _socket = Limiter(options.CallRate);
    private readonly PartitionedRateLimiter<string> _signIns = Limiter(options.SignInRate);

    public void CountHttpCall(string userId) => Count(_http, userId);

    public void CountSocketCall(string userId) => Count(_socket, userId);

    public void CountSignIn(IPAddress? address) => Count(_signIns, address?.ToString() ?? "");

    /// <summary>A link tries a credential and hashes a password, as a sign-in does.</summary>
    public void CountLink(string userId) => Count(_signIns, userId);

    public void Dispose()
    {
        _http.Dispose();
        _socket.Dispose();
        _signIns.Dispose();
    }

    private static void Count(PartitionedRateLimiter<string> limiter, string key)
    {
        using var lease = limiter.AttemptAcquire(key);
        RefusedException.ThrowUnless(lease.IsAcquired, "Too many calls; wait a moment.", ErrorCode.ResourceExhausted);
    }

    private static PartitionedRateLimiter<string> Limiter(Rate rate) => PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = rate.Burst,
            TokensPerPeriod = rate.PerSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        }));
}
