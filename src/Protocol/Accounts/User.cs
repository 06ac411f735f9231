namespace Gamehub.Protocol.Accounts;

/// <summary>What anybody may know of a player. Scenes keep it as JSON text, so the members' order matters.</summary>
public record User
{
    public string? AppleId { get; set; }
    public string? AvatarUrl { get; set; }
    public string? CreateTime { get; set; }
    public string? DisplayName { get; set; }
    public int EdgeCount { get; set; }
    public string? FacebookId { get; set; }
    public string? FacebookInstantGameId { get; set; }
    public string? GamecenterId { get; set; }

    /// <summary>Given only to the account's owner.</summary>
    public string? GoogleId { get; set; }

    public string? Id { get; set; }
    public string? LangTag { get; set; }
    public string? Location { get; set; }

    /// <summary>JSON text.</summary>
    public string? Metadata { get; set; }

    public bool Online { get; set; }
    public string? SteamId { get; set; }
    public string? Timezone { get; set; }
    public string? UpdateTime { get; set; }
    public string? Username { get; set; }
}

public sealed record UserQuery(IReadOnlyList<string> Ids, IReadOnlyList<string> Usernames);
