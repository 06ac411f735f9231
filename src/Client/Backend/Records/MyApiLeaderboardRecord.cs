using Gamehub.Protocol.Leaderboards;

namespace Gamehub.Client.Backend.Records;

/// <summary>A place on a leaderboard as scenes keep it in JSON text.</summary>
public sealed record MyApiLeaderboardRecord : LeaderboardRecord;

public sealed class MyApiLeaderboardRecordList
{
    public string? NextCursor;
    public IEnumerable<MyApiLeaderboardRecord>? OwnerRecords;
    public string? PrevCursor;
    public string? RankCount;
    public IEnumerable<MyApiLeaderboardRecord>? Records;
}
