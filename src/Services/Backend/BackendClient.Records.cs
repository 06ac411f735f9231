using Gamehub.Protocol;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;

namespace Gamehub.Services.Backend;

public sealed partial class BackendClient
{
    public Task<RpcMessage> Rpc(Session session, string id, string? payload = null) =>
        Call<RpcMessage>(session, Routes.Rpc, new RpcMessage(id, payload));

    /// <summary>The objects that exist, in the order asked for.</summary>
    public Task<StoredObject[]> ReadStorage(Session session, params StoredObjectId[] ids) =>
        Call<StoredObject[]>(session, Routes.ReadStorage, ids);

    public Task<StoragePage> ListStorage(Session session, StorageQuery query) =>
        Call<StoragePage>(session, Routes.ListStorage, query);

    public Task<LeaderboardPage> ListLeaderboard(Session session, LeaderboardQuery query) =>
        Call<LeaderboardPage>(session, Routes.Leaderboard, query);

    public Task<ListedMatch[]> ListMatches(Session session, MatchQuery query) =>
        Call<ListedMatch[]>(session, Routes.Matches, query);
}
