/*
 * Sets up two befriended players with a purchase, a private chat, a match, a lobby and a party,
 * and can describe what is theirs as one string. Gather comes first, and Belongings then reads the
 * same server, so that two of its strings, taken before and after some requests, differ if
 * something was touched.
 */
using System.Text.Json;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Server.Hosting;
using Gamehub.Server.Lobbies;
using Gamehub.Server.Tests.Economy;

namespace Gamehub.Server.Tests.Shaken;

/// <summary>Two friends with something to lose: one hosts a lobby and leads a party, the other sits at a table.</summary>
internal sealed record Victims(TestPlayer Host, TestPlayer Friend, string Lobby, string Match, string Party, string Chat)
{
    /// <summary>What the two have said in private.</summary>
    public const string Secret = "the key is under the samovar";

    public static async Task<Victims> Gather(TestServer server)
    {
        var (host, friend) = (await server.NewPlayer("Host"), await server.NewPlayer("Friend"));
        // A friendship needs a request from each side; the second one accepts the first.
        await friend.Client.AddFriends(friend.Session, host.UserId);
        await host.Client.AddFriends(host.Session, friend.UserId);
        await Books.Buy(host, ItemCatalog.Poet);
        var chat = await host.Join(friend.UserId, ChannelType.DirectMessage);
        await host.Say(chat, Secret);
        var match = (await friend.Rpc(RpcIds.QuickMatch, new { mode = GameIds.Hokm })).GetProperty("matchId").GetString()!;
        await friend.Socket.JoinMatch(match);
        return new(host, friend, await host.OpenLobby(GameIds.Hokm), match, (await host.Socket.CreateParty(true, 4)).Id, chat);
    }

    /// <summary>All that is theirs, but for the records in which they stand to the stranger.</summary>
    public string Belongings(TestServer server, string strangerId)
    {
        var (database, ids) = (server.Get<Database>(), new[] { Host.UserId, Friend.UserId });
        // The schema itself names the columns to search, so a new table with a user_id column is
        // covered without a change here.
        var tables = database.Query<(string Name, string Column)>(
            """
            SELECT t.name, c.name FROM sqlite_schema t, pragma_table_info(t.name) c
            WHERE c.name = 'user_id' OR (t.name, c.name) IN (VALUES ('users', 'id'), ('messages', 'sender_id'))
            """);
        // Table and column names cannot be bound as parameters, so they are put into the text,
        // while the ids are bound. The query runs only when the rows are joined below.
        var rows = tables.SelectMany(table =>
            database.Query<object>($"SELECT * FROM {table.Name} WHERE {table.Column} IN @ids", new { ids }))
            .Select(row => JsonSerializer.Serialize(row)).Where(row => !row.Contains(strangerId));
        // A count and not a flag: it tells something only when compared with an earlier one.
        var mishaps = Host.Heard<PartyClose>().Count + Host.Heard<PartyLeader>().Count + Friend.Heard<MatchPresenceEvent>().Count
            + Host.Heard<MatchState>().Count(state => state.OpCode is LobbyOpcodes.Kicked or LobbyOpcodes.GameStarted)
            + Host.Heard<SocketClosed>().Count + Friend.Heard<SocketClosed>().Count;
        var settings = server.Get<LobbyDirectory>().SettingsForInviter(Host.UserId, Lobby);
        return $"{mishaps} mishaps\n{settings}\n{string.Join('\n', rows)}";
    }
}
