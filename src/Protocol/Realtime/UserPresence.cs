/*
 * Identifies players' connections and reports their coming and going. The interface lets every
 * text be null, while the record narrows that to Status alone.
 */
namespace Gamehub.Protocol.Realtime;

/// <summary>One connection of one player.</summary>
public interface IUserPresence
{
    bool Persistence { get; }
    string? SessionId { get; }
    string? Status { get; }
    string? Username { get; }
    string? UserId { get; }
}

/// <inheritdoc cref="IUserPresence"/>
public sealed record UserPresence(bool Persistence, string SessionId, string? Status, string Username, string UserId)
    : IUserPresence;

public sealed record StatusPresenceEvent(IReadOnlyList<UserPresence> Joins, IReadOnlyList<UserPresence> Leaves);
