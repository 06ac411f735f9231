/*
 * Turns leaderboard records into rows under a parent. CreateRows in the base class clears the old
 * rows, reads the JSON entries and calls Fill with each new row. Fill sets the fixed variables
 * first and then lays the record's metadata over them.
 */
using Gamehub.Client.Backend.Records;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Services.Json;

namespace Gamehub.Client.Ui.Menus;

/// <summary>
/// Replaces the parent's rows with one for each record. A record's metadata fills the variables that the row has.
/// </summary>
[Menu("Custom/Hud/Leaderboard/Create Leaderboard Record Contents")]
public sealed class InstructionCreateLeaderboardRecordsContents : InstructionCreateRecordRows<MyApiLeaderboardRecord>
{
    public const string UserIdVariable = "User-Id";
    public const string UsernameVariable = "Username";
    public const string RankVariable = "Rank";
    public const string ScoreVariable = "Score";

    public Getter<ListVariable?> m_Records { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run) => CreateRows(run, m_Records, replaces: true);

    protected override void Fill(LocalNameVariables row, MyApiLeaderboardRecord record)
    {
        row.Set(UserIdVariable, record.OwnerId);
        row.Set(UsernameVariable, record.Username);
        // Both are set before the metadata is read, so they stand where the metadata has no such
        // name and give way where it has.
        row.Set(LeaderboardNames.DisplayName, "Temp");
        row.Set(LeaderboardNames.Avatar, "");
        row.Set(RankVariable, NetworkBehaviorUtility.ToInt(record.Rank));
        row.Set(ScoreVariable, NetworkBehaviorUtility.ToInt(record.Score));
        // Coming last, a metadata key equal to one of the names above replaces that value.
        // Metadata that reads as null counts as empty.
        foreach (var (name, value) in JsonFormat.Records.Read<Dictionary<string, object?>>(record.Metadata) ?? [])
            row.Set(name, value);
    }
}
