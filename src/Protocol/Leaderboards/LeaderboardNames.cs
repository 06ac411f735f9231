namespace Gamehub.Protocol.Leaderboards;

public static class LeaderboardNames
{
    /// <summary>The id of the one leaderboard.</summary>
    public const string Cups = "cups";

    /// <summary>In a record's metadata: the owner's display name.</summary>
    public const string DisplayName = "Display-Name";

    /// <summary>In a record's metadata: the owner's profile avatar, as JSON text.</summary>
    public const string Avatar = "Avatar";
}
