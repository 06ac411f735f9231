using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Gamehub.Server.Hosting;

/// <summary>
/// Each operation counts one call, and refuses it when there have been too many. Nothing here wakes by itself: each caller's
/// allowance refills by the time gone when it is asked, and the callers are looked over for ones to forget only as calls come.
/// </summary>
public sealed class RateLimits(ServerOptions options)
{
    private readonly Callers _http = new(options.CallRate);
    private readonly Callers _socket = new(options.CallRate);
    private readonly Callers _signIns = new(options.SignInRate);

    public void CountHttpCall(string userId) => _http.Count(userId);

    public void CountSocketCall(string userId) => _socket.Count(userId);

    public void CountSignIn(IPAddress? address) => _signIns.Count(address?.ToString() ?? "");

    /// <summary>A link tries a credential and hashes a password, as a sign-in does.</summary>
    public void CountLink(string userId) => _signIns.Count(userId);

    /// <summary>
    /// An allowance for each caller. One that has filled up again is the same as a new one, so it is forgotten once its caller
    /// has been quiet since the last look: one who keeps calling, as a player does in a match, keeps it rather than having it
    /// made and listed anew after each look.
    /// </summary>
    private sealed class Callers(Rate rate)
    {
        private static readonly TimeSpan s_lookOver = TimeSpan.FromSeconds(10);

        private readonly ConcurrentDictionary<string, Allowance> _each = new();
        private readonly Lock _lookingOver = new();
        private long _lookedOverAt = Stopwatch.GetTimestamp();

        public void Count(string key)
        {
            var taken = false;
            for (var counted = false; !counted;)
            {
                var allowance = _each.GetOrAdd(key, static (_, rate) => new Allowance(rate.PerSecond, rate.Burst), rate);
                lock (allowance)
                {
                    // One that was forgotten meanwhile gives way to a new one, which starts as full as it was.
                    counted = _each.TryGetValue(key, out var current) && current == allowance;
                    if (counted)
                        taken = allowance.Take(1);
                }
            }

            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref _lookedOverAt)) >= s_lookOver)
                LookOver();
            RefusedException.ThrowUnless(taken, "Too many calls; wait a moment.", ErrorCode.ResourceExhausted);
        }

        private void LookOver()
        {
            if (!_lookingOver.TryEnter())
                return;

            try
            {
                Interlocked.Exchange(ref _lookedOverAt, Stopwatch.GetTimestamp());
                foreach (var (key, allowance) in _each)
                {
                    lock (allowance)
                    {
                        if (allowance.IsFull && allowance.Unasked >= s_lookOver)
                            _each.TryRemove(new KeyValuePair<string, Allowance>(key, allowance));
                    }
                }
            }
            finally
            {
                _lookingOver.Exit();
            }
        }
    }
}
