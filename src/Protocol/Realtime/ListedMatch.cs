namespace Gamehub.Protocol.Realtime;

/// <summary>Scenes keep it as JSON text, so the members' order matters.</summary>
public sealed record ListedMatch(bool Authoritative, string HandlerName, string Label, string MatchId, int Size, int TickRate);

/// <param name="Label">Null for any label.</param>
public sealed record MatchQuery(int MinSize, int MaxSize, int Limit, bool Authoritative, string? Label, string? Query);
