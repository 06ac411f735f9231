/*
 * Lets the game's player meet other players, who act through their own clients and sockets without
 * a screen: friends, chat, invitations, lobbies and parties. Each test alternates between the two
 * sides. A guest acts and the screen must show it, or the player clicks and the guest must hear
 * it. Since everything travels through the server, each step waits for its effect before the next
 * relies on it. Befriend and SeeText carry the steps that several tests share.
 */
using System.Text.Json;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Social;
using Gamehub.Content.Social.Chat;
using Gamehub.Content.Social.Parties;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Journeys.Tests;

public class SocialJourney
{
    /// <summary>
    /// Read anew at each use, so it is valid only once the player has signed in.
    /// </summary>
    private static string Me => Player.UserId.Value;

    /// <summary>
    /// Runs from a friend request to unread messages, in both writing directions and two window
    /// sizes.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void ARequestIsAcceptedAndTheFriendsChat(string language, int width, int height)
    {
        using var game = Journey.AtHome("Sara", new GameOptions { Language = language }, size: (width, height))
            .InThemeOf(language);
        var (ali, mina) = (game.NewPlayer("Ali"), game.NewPlayer("مینا ۲۲"));

        game.Await(ali.Client.AddFriends(ali.Session, Me));
        game.See("Open Friends/Badge");
        // The badge first comes from a live message. After the restart it must come back from what
        // the server has stored.
        game.Restart();
        game.ArriveHome();
        game.See("Open Friends/Badge");
        game.See("Open Notifications/Badge");
        game.Click("Open Friends");
        game.Shot("social-requests");
        game.Click("Received/Accept");
        game.Await(ali.Hear<Notification>(one => one.Code == NotificationCodes.FriendRequestAccepted));

        game.Click("Tab Find");
        SeeText(game, "Found", "Ali");
        game.Shot("social-search");
        // Part of the name must be enough, and it must drop Ali, who was listed before anything
        // was typed.
        game.Type("مین");
        game.Until("one is found", () => game.Read("Found") is var text && text.Contains("مینا") && !text.Contains("Ali"));
        game.Click("Found/Add");
        game.See("Found/Withdraw");
        // Mina answers the request by adding Sara in turn, which makes them friends without a
        // click on Sara's side. The badge on the other tab tells of it.
        game.Await(mina.Client.AddFriends(mina.Session, Me));
        game.See("Tab Mine/Badge");
        game.Click("Tab Mine");
        game.SeeGone("Tab Mine/Badge");

        // A null status makes a player appear offline, and those online come first. Swapping the
        // two states must therefore swap the order.
        game.Await(ali.Socket.UpdateStatus(null));
        game.Until("Mina is first", () => game.Read("Mine").StartsWith("مینا"));
        game.Shot("social-friends");
        game.Await(Task.WhenAll(mina.Socket.UpdateStatus(null), ali.Socket.UpdateStatus("back")));
        game.Until("Ali is first", () => game.Read("Mine").StartsWith("Ali"));
        game.Press(Key.Escape);
        game.SeeGone("Friends");
        // The news about friends counts as seen once the friends page has been visited.
        game.SeeGone("Open Notifications/Badge");

        var chat = game.Await(ali.Join(Me, ChannelType.DirectMessage));
        // Braces and tags are there to show that the text is neither filled in nor read as markup;
        // it must appear exactly as typed.
        game.Await(Task.WhenAll(ali.Say(chat, "Tea at 8? {Value} <b>"), ali.Say(chat, ":tea:"), ali.TellOfMessage(Me)));
        game.See("Open Chat/Badge");
        game.Shot("social-home");
        game.Click("Open Notifications");
        game.Shot("social-notifications");
        game.Click("Notification/Follow");
        SeeText(game, "Chat/Messages", "Tea at 8? {Value} <b>");
        // The message is on the screen already, so no toast may announce it, and its badge must
        // go.
        Assert.Null(game.Visible("Toast"));
        game.SeeGone("Partners/Badge");

        // Persian, Latin, a digit and a joining mark in one line try the mixed directions. Ali
        // must receive the characters in the order in which they were typed.
        game.Type("سلام! ساعت 8 می‌آیم. Hokm بازی کنیم؟");
        game.Press(Key.Enter);
        game.Await(ali.Hear<ChannelMessage>(message => message.Content.Contains("سلام! ساعت 8")));
        game.Await(ali.Hear<Notification>(one => one.Code == NotificationCodes.FriendChat));
        game.Await(ali.Say(chat, string.Join(' ', Enumerable.Repeat("A long line wraps inside its bubble.", 4))));
        game.Click("Chat/Emoji Tray");
        game.Shot("social-chat");
        // A click in the tray sends the emoji at once, as its code between colons, without Enter.
        game.Click("Chat/Emoji Button");
        game.Await(ali.Hear<ChannelMessage>(message => message.Content.Contains(":crown:")));

        // Ali's conversation is open, so the notice from him is read on arrival, while Mina's
        // stays unread.
        game.Await(Task.WhenAll(ali.TellOfMessage(Me), mina.TellOfMessage(Me)));
        game.Until("only Mina's message waits", () => Inbox.Unread.Select(one => one.SenderId).SequenceEqual([mina.UserId]));
        game.See("Partners/Badge");
    }

    /// <summary>
    /// Two invitations wait, one of them to a lobby that its only member has left. The stale one
    /// must fail and vanish without harming the other.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void AnInvitationLeadsIntoTheLobbyFromWhichAFriendIsInvitedInTurn(string language)
    {
        using var game = Journey.AtHome("Sara", new GameOptions { Language = language }).InThemeOf(language);
        var (ali, mina) = (game.NewPlayer("Ali"), game.NewPlayer("مینا"));
        // Only Mina is befriended, as the list of friends to invite must later hold her. Ali can
        // invite without being a friend.
        Befriend(game, mina);
        var lobbyId = game.Await(ali.OpenLobby(GameIds.Hokm));
        game.Await(ali.Invite(Me, lobbyId));
        var closedId = game.Await(mina.OpenLobby(GameIds.Fistello));
        game.Await(mina.Invite(Me, closedId));
        game.Await(mina.Socket.LeaveMatch(closedId));

        game.Click("Open Notifications");
        game.Until("both are listed", () => Inbox.Unread.Count() == 2);
        game.Shot("social-invitations");
        // The failure is expected in the log and has to be announced before the click that causes
        // it.
        game.ExpectError("Failed to Join match");
        // Both rows have the same names, so the first button is picked by its index. It belongs to
        // Mina's invitation, which was sent last.
        game.ClickAt(game.See("Unread/Content").GetComponentsInChildren<Button>()[0].RectTransform.ToScreen(default));
        game.Until("the stale one is gone", () => Inbox.Unread.Count() == 1);
        game.Step(2);
        game.Click("Notification/Follow");
        game.See("Lobby/Ready");
        Assert.Equal(lobbyId, LobbyFlow.LobbyId.Value);
        game.Until("nothing is unread", () => !Inbox.Unread.Any());

        game.Click("Lobby/Invite Friends");
        game.Shot("social-invite", settleSeconds: 4);
        game.Click("Invitees/Invite");
        game.See("Invitees/Invited");
        var invitation = game.Await(mina.Hear<Notification>(one => one.Code == NotificationCodes.LobbyInvite));
        // Mina takes the lobby's id from the invitation itself, which proves that its content is
        // usable. Ali and Sara came before her, so she gets the third seat.
        game.Await(mina.Socket.JoinMatch(JsonSerializer.Deserialize<LobbyInviteContent>(invitation.Content!)!.lobby_id!));
        game.Press(Key.Escape);
        SeeText(game, "Lobby/Seat 3", "مینا");
    }

    /// <summary>
    /// The first half takes an invitation from its toast. The second leads a party of two through a
    /// lobby to the table.
    /// </summary>
    [Theory]
    [InlineData("en", 960, 540)]
    [InlineData("fa", 1280, 720)]
    public void AnInvitationIsTakenUpFromItsToastAndAPartySitsDownTogether(string language, int width, int height)
    {
        using var game = Journey.AtHome("Sara", new GameOptions { Language = language }, size: (width, height))
            .InThemeOf(language);
        var (ali, reza) = (game.NewPlayer("Ali"), game.NewPlayer("رضا"));
        var lobbyId = game.Await(ali.OpenLobby(GameIds.Hokm));
        game.Await(ali.Invite(Me, lobbyId));
        game.See("Toast/Follow");
        game.Shot("social-invitation-toast");
        // The toast must still be there to click after this time has passed.
        game.Advance(10);
        game.Click("Toast/Follow");
        game.See("Lobby/Ready");
        Assert.Equal(lobbyId, LobbyFlow.LobbyId.Value);
        game.Until("the invitation is read", () => !Inbox.Unread.Any());
        game.Click("Lobby/Back");
        game.See("Lobbies/New");
        game.Press(Key.Escape);

        game.Click("Open Party");
        game.Click("Create Party");
        // A click on a free place copies the party's code and shows it there, which is how the
        // test learns the code.
        game.Click("Place 2/Free");
        var code = game.Host.Clipboard;
        SeeText(game, "Place 2/Free", code);
        // One member is too few to play together. The button is clicked once Reza has joined.
        Assert.False(game.See("Play Together").GetComponent<Button>()!.IsInteractable);
        game.Await(reza.Socket.JoinParty(code));
        game.Until("Reza is in the party", () => CurrentParty.Members.Count == 2);
        game.Shot("social-party-play");
        game.Click("Play Together");
        game.Click("New Lobby/Create");
        // The new lobby must invite the rest of the party by itself; nobody clicks to invite Reza.
        var invitation = game.Await(reza.Hear<Notification>(one => one.Code == NotificationCodes.LobbyInvite));
        var partyLobby = JsonSerializer.Deserialize<LobbyInviteContent>(invitation.Content!)!.lobby_id!;
        Assert.Equal(LobbyFlow.LobbyId.Value, partyLobby);
        game.Await(reza.Socket.JoinMatch(partyLobby));
        // Reza has to be ready before the lobby is started.
        game.Await(reza.SetReady(partyLobby));
        game.Click("Lobby/Start");
        var started = game.Await(reza.Hear<MatchState>(message => message.OpCode == LobbyOpcodes.GameStarted));
        // The lobby and the game are separate matches, so Reza reads the game's id from the
        // starting message and joins that too.
        game.Await(reza.Socket.JoinMatch(JsonElement.Parse(started.State).GetProperty("GameMatchId").GetString()!));
        game.ArriveAtTable();
        // The first set is the larger one: both must sit at the table, and others may sit there as
        // well.
        Assert.Subset(
            game.CurrentRoom().Setup.Players.Select(player => player.UserId).ToHashSet(), new HashSet<string> { Me, reza.UserId });
    }

    /// <summary>
    /// A flood of awkward texts must leave the room readable, and blocking their sender must hide
    /// both the old messages and the new.
    /// </summary>
    [Fact]
    public void TheRoomBearsAnyTextAndABlockedPlayerFallsSilent()
    {
        using var game = Journey.AtHome();
        var (pest, ali) = (game.NewPlayer("Pest"), game.NewPlayer("Ali"));
        var room = game.Await(pest.Join(ChatPage.RoomName));
        // Nothing at all, 500 line breaks, 512 wide letters, direction and null characters, an
        // unknown emoji, and 400 accents with no letter to carry them. Eight rounds make 48
        // messages.
        string[] nasty = ["", new('\n', 500), new('W', 512), "\u202Eevil\u0000\u2066", ":nothing:", new('\u0301', 400)];
        game.Await(Task.WhenAll(Enumerable.Repeat(nasty, 8).SelectMany(texts => texts).Select(text => pest.Say(room, text))));
        // Sent after the others have gone through, so its appearance shows that the room got past
        // them.
        game.Await(pest.Say(room, "the last word"));

        game.Click("Open Chat");
        SeeText(game, "Chat/Messages", "the last word");
        game.Shot("social-room");
        game.Press(Key.Escape);
        // Closing the page must also leave the room, which Pest notices as a departure.
        game.Await(pest.Hear<ChannelPresenceEvent>(change => change.Leaves.Count > 0));

        // The request puts Pest in the received list, where the button for blocking is.
        game.Await(pest.Client.AddFriends(pest.Session, Me));
        game.See("Open Friends/Badge");
        game.Click("Open Friends");
        game.Click("Received/Block");
        game.Shot("social-block");
        game.Click("Confirm");
        game.See("Received Frame/Empty");
        game.Press(Key.Escape);
        game.Click("Open Chat");
        // Every message so far was Pest's, so the room must now look empty.
        game.See("Chat/Messages Frame/Empty");

        game.Await(pest.Say(room, "still here"));
        // Ali speaks after Pest. Once his line shows, Pest's has had its turn, and its absence
        // means something.
        game.Await(ali.Say(game.Await(ali.Join(ChatPage.RoomName)), "good evening"));
        SeeText(game, "Chat/Messages", "good evening");
        Assert.DoesNotContain("Pest", game.Read("Chat/Messages"));
    }

    /// <summary>
    /// Chat and friends are taken up again after the cut, but the party is not rejoined.
    /// </summary>
    [Fact]
    public void AfterALostConnectionTheChatAndTheFriendsGoOnAndThePartyIsOver()
    {
        using var game = Journey.AtHome();
        var ali = game.NewPlayer("Ali");
        Befriend(game, ali);
        game.Click("Open Party");
        game.Click("Create Party");
        game.See("Leave Party");
        game.Click("Party/Back");
        game.Click("Open Chat");
        game.Click("Partners/Player");
        var chat = game.Await(ali.Join(Me, ChannelType.DirectMessage));
        game.Await(ali.Say(chat, "before"));
        SeeText(game, "Chat/Messages", "before");

        // The next message is sent right after the cut and must appear even if it was missed live.
        // "after" and the change of status then show that live messages arrive again.
        game.CutConnection();
        game.Await(ali.Say(chat, "meanwhile"));
        SeeText(game, "Chat/Messages", "meanwhile");
        game.Await(Task.WhenAll(ali.Say(chat, "after"), ali.Socket.UpdateStatus(null)));
        SeeText(game, "Chat/Messages", "after");
        SeeText(game, "Partners", "Offline");
        Assert.False(CurrentParty.IsJoined.Get(new Args()));

        game.Click("Chat/Back");
        game.Click("Open Friends");
        game.Click("Tab Mine");
        game.Click("Mine/Remove");
        game.Click("Confirm");
        game.See("Mine Frame/Empty");
        // Removing a friend must reach the other side too.
        game.Await(ali.Hear<Notification>(one => one.Code == NotificationCodes.RelationChanged));
    }

    /// <summary>
    /// The player first leads the party, then leaves, comes back as a plain member and is at last
    /// removed by the new leader.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void APartyIsMadeJoinedThinnedAndLeft(string language)
    {
        using var game = Journey.AtHome("Sara", new GameOptions { Language = language }).InThemeOf(language);
        var (ali, reza) = (game.NewPlayer("Ali"), game.NewPlayer("رضا"));
        game.Click("Open Party");
        game.Shot("social-no-party");
        game.Click("Create Party");
        game.Click("Copy Code");
        var code = game.Host.Clipboard;

        foreach (var guest in (TestPlayer[])[ali, reza])
        {
            game.Await(guest.Socket.JoinParty(code));
            // The game asks newcomers who they are. Each guest waits for that question before
            // sending its answer.
            game.Await(guest.Hear<PartyData>(data => data.OpCode == CurrentParty.WhoIsThere));
            // The guests answer with a false claim: the player's id, another name and broken JSON.
            // The places must still show the real names, Sara in the first and Reza in the third.
            var claim = JsonSerializer.Serialize(new PartyDataUserInformation(Me, "Impostor", 1, "{ broken"));
            game.Await(guest.Socket.SendPartyData(code, CurrentParty.Introduction, claim));
        }

        // The party's code also names its chat channel.
        var channel = game.Await(reza.Join(code, ChannelType.Group));
        game.Await(reza.Say(channel, "سلام به همه"));
        SeeText(game, "Place 1", "Sara");
        SeeText(game, "Place 3", "رضا");
        SeeText(game, "Party/Messages", "سلام به همه");
        game.Shot("social-party");
        game.Click("Place 2/Kick");
        game.Await(ali.Hear<PartyClose>());
        game.See("Place 2/Free");
        // Leaving hands the lead to Reza, the only one left after Ali's removal.
        game.Click("Leave Party");
        game.Await(reza.Hear<PartyLeader>());

        game.Click("Party Code");
        // The code must be accepted in Persian digits as well.
        game.Type(Bidi.ToPersianDigits(code));
        game.Press(Key.Enter);
        game.See("Place 1/Leader");
        // Only the leader may remove others, so no such button may show now.
        Assert.Null(game.Visible("Kick"));
        game.Await(reza.Say(channel, "Welcome back"));
        SeeText(game, "Party/Messages", "Welcome back");
        // This line was said before the player left, so it must come from the channel's history.
        SeeText(game, "Party/Messages", "سلام به همه");
        // Reza removes the player from outside the game, which must bring the screen back to
        // having no party.
        game.Await(reza.Socket.RemovePartyMember(code, new UserPresence(false, "", null, "", Me)));
        game.See("Create Party");
    }

    /// <summary>
    /// Starts and ends at home. No other request may be waiting, since the received list must be
    /// empty after the one is accepted.
    /// </summary>
    private static void Befriend(Journey game, TestPlayer other)
    {
        game.Await(other.Client.AddFriends(other.Session, Me));
        game.See("Open Friends/Badge");
        game.Click("Open Friends");
        game.Click("Received/Accept");
        game.See("Received Frame/Empty");
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Visibility is checked first, so the text is read only when the path is there. A part of the
    /// text is enough.
    /// </summary>
    private static void SeeText(Journey game, string path, string text) =>
        game.Until($"{path} shows \"{text}\"", () => game.Visible(path) is not null && game.Read(path).Contains(text));
}
