namespace Gamehub.Protocol.Realtime;

/// <summary>A match as the one who joins it is told of it.</summary>
/// <param name="Label">JSON text.</param>
public sealed record Match(string Id, string Label, int Size, IReadOnlyList<UserPresence> Presences, bool Authoritative = true);

/// <param name="State">UTF-8 text.</param>
/// <param name="UserPresence">The sender; null when that is the server.</param>
public sealed record MatchState(string MatchId, long OpCode, byte[] State, UserPresence? UserPresence = null);

public sealed record MatchPresenceEvent(string MatchId, IReadOnlyList<UserPresence> Joins, IReadOnlyList<UserPresence> Leaves);
