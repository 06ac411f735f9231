/*
 * Checks friendships, blocks, online status, player search and notifications through the calls
 * that a real client makes. Each test has a server of its own, and the players are told apart by
 * display name in the results. Where a test must show that something did not arrive, it first
 * waits for a later event that does, so that an empty result is not just an early one.
 */
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Server.Modes;
using static Gamehub.Server.Tests.Social.SocialPlayers;

namespace Gamehub.Server.Tests.Social;

public sealed class FriendTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task ARequestWaitsAcrossARestartUntilItIsAcceptedAndEitherSideCanEndTheFriendship()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        await ali.Client.AddFriends(ali.Session, sara.UserId);
        // The repeated request must add nothing: after the restart Sara has just the one
        // notification that was pushed to her.
        await ali.Client.AddFriends(ali.Session, sara.UserId);
        var pushed = await sara.Hear<Notification>();
        Assert.Empty(await ali.Related(FriendState.Mutual));

        _server.Restart();
        (ali, sara) = (await _server.NewPlayer("Ali", ali.CustomId), await _server.NewPlayer("Sara", sara.CustomId));
        Assert.Equal([pushed], await sara.Unread());
        Assert.Equal(["Ali"], await sara.Related(FriendState.RequestReceived));

        // Asking back is how a request is accepted. It also clears the notification that told of
        // the request, as the empty unread list shows.
        await sara.Client.AddFriends(sara.Session, ali.UserId);
        Assert.Contains(sara.Username, (await ali.Hear<Notification>(one => one.Code == -3)).Content);
        Assert.Equal(["Sara"], await ali.Related(FriendState.Mutual));
        Assert.Empty(await sara.Unread());

        await sara.Client.DeleteFriends(sara.Session, ali.UserId);
        // Waiting for this notice makes sure that the deletion has reached Ali's side before his
        // list is read.
        await ali.Hear<Notification>(one => one.Code == NotificationCodes.RelationChanged);
        Assert.Empty(await ali.Related(FriendState.Mutual));
        Assert.Equal(ErrorCode.InvalidArgument, await RefusalOf(ali.Client.AddFriends(ali.Session, ali.UserId)));
        Assert.Equal(ErrorCode.NotFound, await RefusalOf(ali.Client.AddFriends(ali.Session, "nobody")));
    }

    [Fact]
    public async Task NothingOfABlockedPlayerArrivesAndThatPlayerCannotLiftTheBlock()
    {
        var (ali, pest) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Pest"));
        var sara = await _server.NewPlayer("Sara");
        var party = await ali.Socket.CreateParty(open: true, 4);
        await pest.Client.AddFriends(pest.Session, ali.UserId);
        await ali.Client.BlockFriends(ali.Session, pest.UserId);
        // Deleting the relation from the blocked side must leave the block in place, which the
        // attempts below put to the test.
        await pest.Client.DeleteFriends(pest.Session, ali.UserId);
        var (room, direct) = (await ali.Join("hall"), await ali.Join(pest.UserId, ChannelType.DirectMessage));

        await pest.Client.AddFriends(pest.Session, ali.UserId);
        await pest.TellOfMessage(ali.UserId);
        await pest.Say(await pest.Join("hall"), "boo");
        await pest.Say(await pest.Join(ali.UserId, ChannelType.DirectMessage), "psst");
        // Sara speaks last as a marker. Hear takes Ali's next chat message, so if "boo" or "psst"
        // had been delivered, it would come before "hello" and fail the check.
        await sara.Say(await sara.Join("hall"), "hello");

        Assert.Equal("hello", TextOf(await ali.Hear<ChannelMessage>()));
        Assert.Equal(["hello"], await ali.History(room));
        Assert.Empty(await ali.Unread());
        Assert.Empty(await ali.Related(FriendState.RequestReceived));
        Assert.Equal(ErrorCode.NotFound, await RefusalOf(pest.Socket.JoinParty(party.Id)));
        // An empty text matches everyone, yet the blocked player finds neither Ali nor himself.
        Assert.Equal(["Sara"], await Search(pest, ""));

        // With the block lifted the direct chat is still empty, so "psst" was not merely hidden
        // but never kept for Ali.
        await ali.Client.DeleteFriends(ali.Session, pest.UserId);
        Assert.Empty(await ali.History(direct));
    }

    [Fact]
    public async Task APlayerGoesOfflineOnlyWithTheLastConnectionOrByPublishingNoStatus()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        // The same custom id gives the same account, so Sara now has two connections.
        var second = await _server.NewPlayer("Sara", sara.CustomId);
        Assert.Single(await ali.Socket.FollowUsers([sara.UserId]));
        // Takes the event that following brings, so that the next Hear gets the one caused by the
        // closing.
        await ali.Hear<StatusPresenceEvent>();

        await sara.Socket.Close();
        // The event has no leaves because the second connection still stands.
        Assert.Empty((await ali.Hear<StatusPresenceEvent>()).Leaves);
        // A null status counts as going offline though the socket stays open; a new status brings
        // her back.
        await second.Socket.UpdateStatus(null);
        Assert.Equal(sara.UserId, Assert.Single((await ali.Hear<StatusPresenceEvent>()).Leaves).UserId);
        await second.Socket.UpdateStatus("back");
        Assert.Equal("back", Assert.Single((await ali.Hear<StatusPresenceEvent>()).Joins).Status);
    }

    [Fact]
    public async Task TheSearchFindsPartsOfNamesInBothScriptsAndReadsNoPattern()
    {
        var me = await _server.NewPlayer("Alice");
        var ali = await _server.NewPlayer("Ali");
        await _server.NewPlayer("Alireza");
        await _server.NewPlayer("علی کوچولو");

        // Alice contains "ALI" too, but the one who searches is left out.
        Assert.Equal(["Ali", "Alireza"], await Search(me, "ALI"));
        // The query is typed with the Arabic forms of yeh and kaf, the name with the Persian ones,
        // so both must be folded to the same letters to match.
        Assert.Equal(["علی کوچولو"], await Search(me, "علي ك"));
        Assert.Equal(["Ali"], await Search(me, ali.Username));
        // A percent sign is a wildcard in LIKE and the quote would end a string, so an empty
        // result shows that both are taken as plain letters.
        Assert.Empty(await Search(me, "%' OR 1 --"));
    }

    [Fact]
    public async Task APlayersNotificationNamesItsTrueSenderRenewsTheLastAndCarriesNoOtherCode()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        await ali.TellOfMessage(sara.UserId);
        var page = await sara.Client.ListNotifications(sara.Session, new(10));
        // Reading on from the cursor of the last page gives only what is newer, and so far nothing
        // is.
        Assert.Empty((await sara.Client.ListNotifications(sara.Session, new(10, page.CacheableCursor))).Notifications);
        await ali.TellOfMessage(sara.UserId);
        // Ali tries to delete a notification that belongs to Sara; it must still be there below,
        // with its first id, since the second message renewed it and made no new one.
        await ali.Client.DeleteNotifications(ali.Session, page.Notifications[0].Id!);

        var unread = Assert.Single(await sara.Unread());
        Assert.Equal(page.Notifications[0].Id, unread.Id);
        Assert.Equal($$"""{"username":"{{ali.Username}}","display_name":"Ali"}""", unread.Content);
        foreach (var code in (int[])[-2, -3, 2001, NotificationCodes.LobbyInvite])
            Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(ali.TellOfMessage(sara.UserId, code)));

        // A call without ids must be accepted as well.
        await sara.Client.DeleteNotifications(sara.Session);
        await sara.Client.DeleteNotifications(sara.Session, unread.Id!);
        Assert.Empty(await sara.Unread());
    }

    [Fact]
    public async Task OnlyAMemberInvitesAndTheInvitationTellsTheTrueStakes()
    {
        var (ali, sara) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Sara"));
        var lobbyId = await ali.OpenLobby(GameIds.Hokm);
        Assert.Equal(ErrorCode.PermissionDenied, await RefusalOf(sara.Invite(ali.UserId, lobbyId)));

        await ali.Invite(sara.UserId, lobbyId);

        // The expected stakes come from the server's own catalog, so the test holds when the
        // figures there change.
        var hokm = ModeCatalog.Find(GameIds.Hokm)!;
        Assert.Equal(
            new LobbyInviteContent(lobbyId, "Ali", ali.Username, hokm.ModeId, hokm.EntryChips),
            JsonSerializer.Deserialize<LobbyInviteContent>((await sara.Hear<Notification>()).Content!));
    }

    /// <summary>
    /// Gives display names in the order of the server's answer, at most 30 of them; the callers
    /// compare that order too.
    /// </summary>
    private static async Task<string[]> Search(TestPlayer player, string text) =>
    [
        .. (await player.Rpc(RpcIds.SearchUsers, new UserSearch(30, text))).GetProperty("users").EnumerateArray()
            .Select(user => user.GetProperty("display_name").GetString()!),
    ];
}
