using Gamehub.Protocol.Matches;

namespace Gamehub.Server.Matches.Rules;

/// <summary>A person or a bot, as the others in a match see them.</summary>
public sealed record Participant(string UserId, string Username, string DisplayName, string AvatarUrl = "")
{
    public bool IsBot => MatchNames.IsBot(UserId);

    /// <summary>What the player wears when the match is made.</summary>
    public IReadOnlyList<Equipment> Equipment { get; init; } = [];

    /// <summary>The visuals that the player owns, and so may put on during the match.</summary>
    public IReadOnlySet<string> OwnedVisuals { get; init; } = new HashSet<string>();

    /// <summary>The user ids of those at the table whose words this player does not want to see.</summary>
    public IReadOnlySet<string> Blocked { get; init; } = new HashSet<string>();
}

public sealed record Equipment(string Catalog, string Visual);
