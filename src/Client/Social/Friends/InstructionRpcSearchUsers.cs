/*
 * Sends a user search to the backend and fills the collector list with one text entry for each
 * named user in the answer. Run reads the limit and the cursor, awaits the call and then either
 * fills the list or stops the run. ToEntry writes a found user in the form of a friend entry, with
 * the state Searched.
 */
using Gamehub.Client.Backend.Records;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Friends;

[Menu("Custom/Backend/Users/RPC/Search Users")]
public sealed class InstructionRpcSearchUsers : InstructionBackendCallRpc
{
    public Getter<double> m_Limit { get; init; } = 30;
    public Getter<string> m_Cursor { get; init; } = "";
    public required Getter<ListVariable?> m_Collector { get; init; }

    public override async Task Run(ListRun run)
    {
        var limit = m_Limit.GetInt(run);
        // A limit of zero or less sends no request and leaves the collector as it is, and the run
        // goes on.
        if (limit <= 0)
            return;

        var response = await Call(JsonFormat.Records.Write(new UserSearch(limit, m_Cursor.Get(run))), run);

        // The search that took this one's place may have been answered first.
        if (run.IsCanceled)
            return;

        // No result, or one whose success is not true, stops the run. A successful answer without
        // users counts as an empty list.
        if (JsonFormat.Records.ReadOrNull<RpcResultSearchUsersCallback>(response?.Payload) is { success: true } result)
            m_Collector.Get(run)?.Fill((result.users ?? []).Where(user => !string.IsNullOrEmpty(user?.username)).Select(ToEntry));
        else
            run.Stop();
    }

    private static string ToEntry(MyApiSearchedUser found) => FriendEntry.Write(
        new MyApiUser
        {
            Id = found.user_id,
            Username = found.username,
            DisplayName = found.display_name,
            AvatarUrl = found.avatar_url,
            LangTag = found.lang_tag,
            Location = found.location,
            Timezone = found.timezone,
            Metadata = found.metadata,
            CreateTime = found.create_time,
        },
        (int)FriendState.Searched);
}
