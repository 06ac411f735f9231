namespace Gamehub.Client.Social.Status;

/// <summary>The status that a player publishes, as JSON.</summary>
public readonly record struct UserStatus(int state, string[] tags, string? partyId);
