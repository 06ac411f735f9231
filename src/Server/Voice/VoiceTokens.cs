using System.Collections.Concurrent;
using Gamehub.Server.Accounts;

namespace Gamehub.Server.Voice;


/// <summary>Who may enter which room, and until when.</summary>
public sealed record VoicePass(string Room, string Identity, string Name, DateTimeOffset ExpiresAt);

/// <summary>The short-lived tokens that the relay admits. They die with the server, as the rooms do.</summary>
public sealed class VoiceTokens(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly ConcurrentDictionary<string, VoicePass> _passes = new();

    public (string Token, DateTimeOffset ExpiresAt) Issue(string room, string identity, string name)
    {
        var now = time.GetUtcNow();
        foreach (var expired in _passes.Where(entry => entry.Value.ExpiresAt <= now))
            _passes.TryRemove(expired);

        var token = Secrets.New();
        _passes[Secrets.Hash(token)] = new VoicePass(room, identity, name, now + Lifetime);
        return (token, now + Lifetime);
    }

    /// <summary>Null for a token that is unknown or has expired.</summary>
    public VoicePass? PassOf(string token) =>
        _passes.GetValueOrDefault(Secrets.Hash(token)) is { } pass && pass.ExpiresAt > time.GetUtcNow() ? pass : null;
}
