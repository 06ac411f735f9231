namespace Gamehub.Protocol.Accounts;

/// <param name="Wallet">JSON text with the members "chips" and "gems".</param>
public sealed record Account(User User, string? Email, string Wallet);

/// <summary>A member that is null stays as it is.</summary>
public sealed record AccountChange(
    string? Username = null,
    string? DisplayName = null,
    string? AvatarUrl = null,
    string? LangTag = null,
    string? Location = null,
    string? Timezone = null);
