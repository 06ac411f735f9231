namespace Gamehub.Protocol.Social;

/// <param name="cursor">Where the listing stands: it holds the players in one of whose names this text occurs.</param>
public sealed record UserSearch(int limit, string? cursor);
