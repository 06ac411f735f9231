/*
 * Sends damaged copies of real and handwritten messages to a running game, at the table and in
 * five home scenes. A Pusher collects samples from the game's socket after Listen; the tests add
 * kinds that seldom or never come up by themselves, and Push sends mutated copies in batches. At
 * the table, a rejoin must bring the game back into agreement with the server. At home, each scene
 * must lead back to the front page. AssertNoFaults comes last and searches the whole log for
 * errors that only a slip can cause.
 */
using System.Text;
using Gamehub.Client.Backend.Base;
using Gamehub.Content.Account;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Matches;
using Gamehub.Content.Social.Chat;
using Gamehub.Content.Social.Parties;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Server.Social;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>The server's pushes arrive damaged while the real scenes run. Afterwards the game must be whole again.</summary>
public class MutatedPushJourney
{
    private const int Batch = 10;

    private readonly Random _random = new(Shaking.Seed);

    private static string Me => Player.UserId.Value;

    [Theory]
    [InlineData(GameIds.Hokm)]
    [InlineData(GameIds.EvilSeven)]
    [InlineData(GameIds.Fistello)]
    public void ATableBearsAnyMatchStateAndIsWholeAfterARejoin(string gameId)
    {
        using var game = Journey.AtHome(inWindow: false);
        // The goal counts messages, not matches: new matches are begun until enough have been
        // sent.
        var (pusher, matches, most) = (new Pusher(game, _random), 0, Shaking.Size(brief: 600, full: 24_000));
        for (; pusher.Sent < most; matches++)
        {
            // Listening starts before the table is made, so that the messages that build it become
            // samples. It also drops those of the previous match.
            pusher.Listen();
            var table = new ShakenTable(game, gameId, _random);
            // This has to follow Listen, which clears the samples, and the making of the table,
            // which gives the match id.
            AddRareStates(pusher, table.Room.Id);
            for (var round = 1; !table.IsOver; round++)
            {
                table.Move();
                game.Step(4, seconds: 0.25f);
                // Once the goal is reached, the match is played to its end without further damage.
                if (pusher.Sent >= most)
                    continue;
                pusher.Push(Batch);
                // A rejoin comes every 25 rounds, after 250 damaged messages. A brief run of 600
                // that stays in one match rejoins after 250 and 500, and stops pushing in round
                // 60.
                if (round % 25 > 0)
                    continue;

                // Damage adds up until little of the table is left to break.
                game.Shot("shaken", settleSeconds: 0);
                Rejoin(game);
                table.AwaitAgreement();
            }

            // One more batch hits the finished table, and the rejoin then has to restore the end
            // from the server alone.
            pusher.Push(Batch);
            Rejoin(game);
            table.CheckTheEnd();
            table.GoHome();
            table.CheckTheSettlement();
        }

        pusher.AssertNoFaults();
        Shaking.Report($"Mutated pushes, {gameId}", $"{pusher.Sent} in {matches} matches");
    }

    [Fact]
    public void TheHomeSceneBearsAnyLobbyChatPartyAndNotification()
    {
        using var game = Journey.AtHome(inWindow: false);
        var (pusher, ali) = (new Pusher(game, _random), game.NewPlayer("Ali"));
        // Each adds the other, so that they are friends before the first scene.
        game.Await(ali.Client.AddFriends(ali.Session, Me));
        game.Await(BackendManager.Singleton!.client!.AddFriends(BackendManager.Singleton.session!, ali.UserId));
        Action<Journey, Pusher, TestPlayer>[] scenes = [InALobby, InAChat, InAParty, AmongNotifications, InASearch];
        // The scenes take turns: a brief run visits each once, a full one 20 times.
        for (var visit = 0; visit < Shaking.Size(brief: scenes.Length, full: 100); visit++)
        {
            pusher.Listen();
            scenes[visit % scenes.Length](game, pusher, ali);

            // A message that says that a game has started is followed, finds no such table, and leads home.
            game.Advance(2);
            game.Until("home is reached", () => TableScenes.MatchId.Value == "" && game.Visible("Curtain") is null, speed: 30);
            // The restart keeps the damage of one scene out of the next. It is also why Listen is
            // called on each visit, as it subscribes again when the socket is a new one.
            game.Restart();
            game.ArriveHome();
        }

        pusher.AssertNoFaults();
        Shaking.Report("Mutated pushes, home", $"{pusher.Sent}");
    }

    /// <summary>
    /// The opcode is part of the kind, as it is for states that the pusher hears itself, so both
    /// land in the same list.
    /// </summary>
    private static void AddState(Pusher pusher, string matchId, long opcode, string json) =>
        pusher.Note(nameof(IPushes.MatchState), new MatchState(matchId, opcode, Encoding.UTF8.GetBytes(json)), $" {opcode}");

    private static void AddRareStates(Pusher pusher, string matchId)
    {
        const string Handover = """{"updates":[{"object_id":"player_1","props":{"ownerId":"x"}}]}""";
        const string Refusal = """{"object_id":"player_1","name":"Refused","args":{"reason":"follow_suit","detail":"S"}}""";
        AddState(pusher, matchId, MatchOpcodes.Destroy, """{"destroys":["player_2"]}""");
        AddState(pusher, matchId, MatchOpcodes.PropUpdate, Handover);
        AddState(pusher, matchId, MatchOpcodes.ClientRpc, Refusal);
    }

    private static void Shake(Journey game, Pusher pusher)
    {
        // A brief run sends 100 messages and takes one shot, a full one 300 and three. Only 0.04
        // seconds of game time pass between batches.
        for (var batch = 1; batch <= Shaking.Size(brief: 10, full: 30); batch++)
        {
            pusher.Push(Batch);
            game.Step(2, seconds: 0.02f);
            if (batch % 10 == 0)
                game.Shot("shaken", settleSeconds: 0);
        }
    }

    private static void Rejoin(Journey game)
    {
        // The old scene is remembered because it is a table too: without the comparison, the wait
        // could end at the damaged one.
        var table = SceneManager.Active;
        game.Run([TableScenes.Enter]);
        game.Until("the table is built anew", () => SceneManager.Active != table, speed: 100);
        game.ArriveAtTable();
    }

    private static void InALobby(Journey game, Pusher pusher, TestPlayer ali)
    {
        var lobby = game.Await(ali.OpenLobby(GameIds.Hokm));
        game.Run([LobbyFlow.Join(lobby)]);
        game.See("Lobby/Seat 2/Player");
        game.Click("Lobby/Ready");
        game.Await(ali.Command(lobby, LobbyOpcodes.Chat, new { chat_type = "lobby", message = "سلام" }));
        // Damage starts only when a live message of this kind has been noted, so that the pool
        // holds real lobby traffic.
        game.Until("all is heard", () => pusher.Kinds.Contains($"MatchState {LobbyOpcodes.CustomDataUpdated}"));
        AddState(pusher, lobby, LobbyOpcodes.Refused, """{"reason":"host_only"}""");
        Shake(game, pusher);

        // Listen empties the pool, so that the last batch consists mainly of the two messages that
        // end a stay in the lobby. They come last because the scene may be gone after them.
        pusher.Listen();
        AddState(pusher, lobby, LobbyOpcodes.Kicked, """{"event":"player_kicked","user_id":"somebody"}""");
        // The latest sample is taken for one message in four, and otherwise a kind is drawn
        // evenly. With just these two kinds, the start of the game makes up 1/4 + 3/4 x 1/2 = 5/8
        // of the batch.
        AddState(pusher, lobby, LobbyOpcodes.GameStarted, """{"GameMatchId":"gone","GameMode":"hokm"}""");
        pusher.Push(Batch);
    }

    private static void InAChat(Journey game, Pusher pusher, TestPlayer ali)
    {
        game.Click("Open Chat");
        // Ali speaks only after the game has joined, or it might miss his messages as pushes.
        game.Until("the room is joined", () => pusher.Kinds.Contains(nameof(IPushes.ChannelPresence)));
        var room = game.Await(ali.Join(ChatPage.RoomName));
        game.Await(Task.WhenAll(ali.Say(room, "good evening"), ali.Say(room, ":tea:"), ali.Socket.UpdateStatus("here")));
        game.Until("all is heard", () => pusher.Kinds.Contains(nameof(IPushes.StatusPresence)));
        Shake(game, pusher);
    }

    private static void InAParty(Journey game, Pusher pusher, TestPlayer ali)
    {
        game.Click("Open Party");
        game.Click("Create Party");
        game.Click("Copy Code");
        // The copied code is the party's id, which Ali needs to join, to send data and to find the
        // group's channel.
        var code = game.Host.Clipboard;
        game.Await(ali.Socket.JoinParty(code));
        game.Await(ali.Socket.SendPartyData(code, CurrentParty.Introduction, """{"CustomizationData":"{\"avatar\":\"a\"}"}"""));
        game.Await(ali.Say(game.Await(ali.Join(code, ChannelType.Group)), "hello"));
        // The chat message is Ali's last act here, so waiting for it gives the earlier pushes time
        // to arrive.
        game.Until("all is heard", () => pusher.Kinds.Contains(nameof(IPushes.ChannelMessage)));
        pusher.Note(nameof(IPushes.PartyLeader), new PartyLeader(code, ali.Socket.Self!));
        pusher.Note(nameof(IPushes.PartyJoinRequest), new PartyJoinRequest(code, [ali.Socket.Self!]));
        Shake(game, pusher);
        // The closing is noted after the shaking, since it may end the party that the other
        // messages need. As the latest sample it gets at least a quarter of the batch.
        pusher.Note(nameof(IPushes.PartyClose), new PartyClose(code));
        pusher.Push(Batch);
    }

    private static void AmongNotifications(Journey game, Pusher pusher, TestPlayer ali)
    {
        game.Click("Open Notifications");
        var sender = new SenderContent(ali.Username, "Ali");
        Notice[] notices =
        [
            new(NotificationCodes.FriendRequested, sender),
            new(NotificationCodes.FriendRequestAccepted, sender),
            new(NotificationCodes.RelationChanged, sender),
            new(NotificationCodes.FriendChat, sender),
            new(NotificationCodes.InventoryItemsAdded, new ItemAddedContent(ItemCatalog.Poet.Id, "1", ItemCategories.Avatar)),
            new(NotificationCodes.LobbyInvite, new LobbyInviteContent("lobby", "Ali", ali.Username, ModeIds.Hokm, 200)),
        ];
        // These go through the server's own service, so the samples have the form of real
        // notifications. Each code is a kind of its own and is drawn as often as the others.
        foreach (var notice in notices)
            game.Server.Get<Notifications>().Send(Me, notice with { SenderId = ali.UserId });
        // The invitation is the last one sent, so its arrival stands for the whole list.
        game.Until("all is heard", () => pusher.Kinds.Contains($"Notification {NotificationCodes.LobbyInvite}"));
        Shake(game, pusher);
    }

    private static void InASearch(Journey game, Pusher pusher, TestPlayer ali)
    {
        game.Run(SearchPage.Open(Content.Shell.GameModes.Hokm));
        var properties = new Dictionary<string, string> { [MemberKeys.DisplayName] = "Ali", [MemberKeys.Avatar] = "{}" };
        var user = new MatchmakerUser(new Dictionary<string, double>(), ali.Socket.Self!, properties);
        // Nobody else is searching, so the match found is written by hand, with Ali in both
        // places.
        pusher.Note(nameof(IPushes.MatchmakerMatched), new MatchmakerMatched("gone", "ticket", "", [user, user]));
        var roster =
            """{"match_id":"gone","roster":[{"name":"Ali","avatar":"{}","level":2,"slot":2,"userid":"BOT_a","username":"a"}]}""";
        // The roster is JSON inside a string field, so damage can strike the notification or the
        // text that it carries.
        var notification = new Notification { Code = MatchNames.RosterNotification, Content = roster, Id = "1" };
        pusher.Note(nameof(IPushes.Notification), notification);
        Shake(game, pusher);
    }
}
