namespace Gamehub.Protocol.Leaderboards;

/// <summary>One place on a leaderboard. Scenes keep it as JSON text, so the members' order matters.</summary>
public record LeaderboardRecord
{
    public string? CreateTime { get; set; }
    public string? ExpiryTime { get; set; }
    public string? LeaderboardId { get; set; }
    public int MaxNumScore { get; set; }

    /// <summary>JSON text with the members that <see cref="LeaderboardNames"/> lists.</summary>
    public string? Metadata { get; set; }

    public int NumScore { get; set; }
    public string? OwnerId { get; set; }
    public string? Rank { get; set; }
    public string? Score { get; set; }
    public string? Subscore { get; set; }
    public string? UpdateTime { get; set; }
    public string? Username { get; set; }
}

public sealed record LeaderboardQuery(string LeaderboardId, IReadOnlyList<string> OwnerIds, int Limit, string? Cursor = null);

/// <param name="OwnerRecords">The places of the owners that the query named, wherever they stand.</param>
public sealed record LeaderboardPage(
    IReadOnlyList<LeaderboardRecord> Records, IReadOnlyList<LeaderboardRecord> OwnerRecords, string? NextCursor);
