/*
 * Fetches one page of leaderboard records through the hub and hands them on as JSON texts, with
 * the cursor for the page after. Run checks the hub, its readiness and the two ids in turn, then
 * Collect makes the request. A failed check is logged and the list goes on; an ApiException stops
 * it.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Records;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Accounts;

/// <summary>Fills a list with the first page of a leaderboard. Only the server's refusal stops the list.</summary>
[Menu("Custom/Backend/Leaderboard/Collect Leaderboard")]
public sealed class InstructionCollectLeaderboard : Instruction
{
    public Getter<GameObject?> m_Backend { get; init; } = PropertyGetGameObjectBackendManager.Create();

    public Getter<string> m_LeaderboardId { get; init; } = "";

    /// <summary>
    /// Required: an empty id ends the run before any request. It goes into the query as the only
    /// entry of its id list.
    /// </summary>
    public Getter<string> m_MyUserId { get; init; } = "";

    public Getter<double> m_Limit { get; init; } = 100;

    /// <summary>Receives each <see cref="MyApiLeaderboardRecord"/> as JSON text.</summary>
    public Getter<ListVariable?> m_RecordCollector { get; init; } = Getter.None<ListVariable?>();

    /// <summary>Receives the cursor of the next page; empty when there is none.</summary>
    public Setter<string> m_Cursor { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        // The order matters: IsReady can be asked only of a hub that was found, and it is what
        // guarantees that client and session are not null in the last branch.
        if (m_Backend.Get<BackendManager>(run) is not { } hub)
            Log.Error("BackendManager is null");
        else if (!hub.IsReady)
            Log.Error("BackendManager is not ready");
        else if (m_LeaderboardId.Get(run) is not { Length: > 0 } id)
            Log.Error("Leaderboard Id is null");
        else if (m_MyUserId.Get(run) is not { Length: > 0 } userId)
            Log.Error("my user id is null");
        else
            await Collect(hub.client, hub.session, new LeaderboardQuery(id, [userId], m_Limit.GetInt(run)), run);
    }

    public override string ToString() => $"Collect Leaderboard: {m_LeaderboardId}";

    private async Task Collect(BackendClient client, Session session, LeaderboardQuery query, ListRun run)
    {
        Log.Message(query.LeaderboardId);
        try
        {
            var page = await client.ListLeaderboard(session, query);
            // Without a collector the records are dropped, but the cursor is still written.
            m_RecordCollector.Get(run)?.Fill(page.Records.Select(JsonFormat.Records.Write));
            m_Cursor.Set(page.NextCursor ?? "", run);
        }
        catch (ApiException error)
        {
            // The request failed before either output was touched, so list and cursor keep their
            // earlier contents.
            run.Stop();
            Log.Error($"Failed to Get leaderboard list: {error}");
        }
    }
}
