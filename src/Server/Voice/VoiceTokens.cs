using System.Collections.Concurrent;
using Gamehub.Server.Accounts;

namespace Gamehub.Server.Voice;

/// <summary>Who may enter which room, and until when.</summary>
/// <param name="Stay">Cancelled when the player has left the match, which voids the pass and ends a visit made with it.</param>
public sealed record VoicePass(string Room, string Identity, string Name, DateTimeOffset ExpiresAt, CancellationToken Stay);

/// <summary>The short-lived tokens that the relay admits. They die with the server, as the rooms do.</summary>
public sealed class VoiceTokens(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly ConcurrentDictionary<string, VoicePass> _passes = new();

    public (string Token, DateTimeOffset ExpiresAt) Issue(string room, string identity, string name, CancellationToken stay)
    {
        var now = time.GetUtcNow();
        foreach (var expired in _passes.Where(entry => entry.Value.ExpiresAt <= now))
            _passes.TryRemove(expired);

        var token = Secrets.New();
        _passes[Secrets.Hash(token)] = new VoicePass(room, identity, name, now + Lifetime, stay);
        return (token, now + Lifetime);
    }

    /// <summary>Null for a token that is unknown, void or expired.</summary>
    public VoicePass? PassOf(string token) =>
        _passes.GetValueOrDefault(Secrets.Hash(token)) is { Stay.IsCancellationRequested: false } pass
        && pass.ExpiresAt > time.GetUtcNow()
            ? pass
            : null;
}
