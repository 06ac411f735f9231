/*
 * Follows a player from the search for a match to its result, and through the ways a seat can be
 * interrupted: a cancelled search, a scene change, a cut or silent connection, a restart of the
 * client and one of the server. The tests steer the client by its screens and compare it with the
 * server's own room, wallet and stake. Stake is the shared probe for whether the server still ties
 * the player to a match. Several tests keep a reference to the room or scene from before a
 * disturbance, to tell afterwards whether it survived or was replaced.
 */
using System.Diagnostics;
using Gamehub.Client.Netcore;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Loading;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Matchmaking;
using Gamehub.Server.Matches.Rooms;

namespace Gamehub.Journeys.Tests.Matches;

public class MatchJourney
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void ASearchThatFindsNobodyBecomesAMatchWithBotsWhichEndsOnTheResultAndPays(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height))
            .InThemeOf(language);
        game.Shot("match-home");
        game.Click("Evil Seven/Play");
        game.Click("Search/Sizes/6");
        game.See("Seat 6/Vacancy");
        game.Shot("search-waiting");
        // Stops two seconds before the queue gives up, to show that waiting alone commits no
        // stake. The bots take the empty seats once the rest has passed.
        game.Advance(GameModes.EvilSeven.QueueTimeout.Value - 2);
        Assert.Null(Stake(game));

        game.See("Search/Seat 6/Player");
        game.Shot("search-found");
        game.ArriveAtTable();
        var room = game.CurrentRoom();
        Assert.Equal(6, ClientNetwork.Instance!.Players.Count);

        game.SitOutTheMatch();
        game.Shot("match-result");
        Assert.Equal(6, game.See("Ranking").Transform.ChildCount);
        // Index 0 is the player's own seat. The room was fetched at the table and is asked for its
        // result after the match has ended.
        var reward = room.Inspect(match => match.Result!.Rewards[0])!;
        game.Click("Result/Home");
        game.ArriveHome();
        // The reward is added to the starting chips without subtracting an entry, so its chips are
        // the net change. Experience starts from zero.
        game.Until(
            "the reward shows", () => Player.Chips.Value == Ledger.StartingChips + reward.Chips && Player.Xp.Value == reward.Xp);
        Assert.Null(game.Visible("Rejoin Offer"));
    }

    [Fact]
    public void SeatsFillAndEmptyAsOthersWaitAndACancelledSearchLeavesNoTicket()
    {
        using var game = Journey.AtHome(inWindow: false);
        var ali = game.NewPlayer("Ali");
        var properties = new Dictionary<string, string>
        {
            ["game"] = GameIds.EvilSeven,
            ["game_mode"] = "standard",
            ["mode_id"] = $"{ModeIds.EvilSeven}",
        };
        // Long enough that no bots fill the seats while the test watches them come and go.
        GameModes.EvilSeven.QueueTimeout.Value = 600;
        game.Click("Evil Seven/Play");
        game.Click("Search/Sizes/3");
        // A ticket for exactly three, of which only two are waiting: Ali shows up in a seat, but
        // no match is made.
        var ticket = game.Await(ali.Socket.AddMatchmaker(new MatchmakerRequest("*", 3, 3, properties)));
        Assert.Contains("Ali", game.Read("Search/Seat 2/Player"));
        game.Await(ali.Socket.RemoveMatchmaker(ticket.Ticket));
        game.See("Search/Seat 2/Vacancy");
        game.Click("Search/Cancel");
        // Zero covers both tickets, as Ali's was removed above.
        game.Until("the ticket is withdrawn", () => game.Server.Get<Matchmaker>().WaitingCount == 0);

        // Now both ask for exactly two, so the pair is complete as soon as the client searches.
        game.Await(ali.Socket.AddMatchmaker(new MatchmakerRequest("*", 2, 2, properties)));
        game.Click("Evil Seven/Play");
        game.Click("Search/Sizes/2");
        game.ArriveAtTable();
        Assert.Equal(TableScenes.MatchId.Value, game.Await(ali.Hear<MatchmakerMatched>()).MatchId);
        // Ali has been matched but never joins the table, so the player is left waiting there.
        game.See("Waiting");
    }

    [Fact]
    public void AMatchThatIsFoundAsTheSceneChangesIsOfferedOnTheWayBack()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.Click("Hokm/Play Now");
        // The id is set before the table is reached. Navigating away in that gap leaves the player
        // with a seat but in another scene, and the offer at home must lead back to it.
        game.Until("the match is found", () => TableScenes.MatchId.Value != "");
        game.Run([Navigation.Back, SceneChanger.GoTo(TutorialScene.Name)]);
        game.Click("Corner/Skip");
        game.Click("Rejoin Offer/Rejoin");
        game.ArriveAtTable();
    }

    [Fact]
    public void TheSeatOutlivesADropARestartAndAnAbsenceUntilThePlayerLeavesIt()
    {
        using var game = Journey.AtHome();
        game.Click("Hokm/Play Now");
        game.ArriveAtTable();
        // Kept for comparison: after the cut the scene has to be a new object, while after the
        // restart the room has to be the same one.
        var (room, table) = (game.CurrentRoom(), SceneManager.Active);

        game.CutConnection();
        game.See("Reconnecting");
        // A short settling time, as the notice lasts only until the connection is back.
        game.Shot("reconnecting", settleSeconds: 0.2);
        game.Until("the table is built anew", () => SceneManager.Active != table);
        game.ArriveAtTable();
        game.SeeGone("Reconnecting");

        game.Restart();
        game.See("Rejoin Offer");
        game.Shot("rejoin-offer");
        game.Click("Rejoin Offer/Rejoin");
        game.ArriveAtTable();
        Assert.Same(room, game.CurrentRoom());

        // Seat 0 is the player's. Idling until the server marks it away lets a bot play on, and
        // Resume takes the seat back.
        game.SitOutUntil("a bot has taken over", () => room.Inspect(match => match.Table.Seats[0].IsAfk));
        game.See("Away Notice");
        game.Shot("match-away");
        game.Click("Resume");
        game.SeeGone("Away Notice");

        game.Click("Leave");
        game.Shot("leave-question");
        game.Click("Leave Question/Cancel");
        // Cancelling the question must leave the stake in place; confirming it below costs the
        // entry and closes the room.
        Assert.Equal(room.Id, Stake(game));
        game.Click("Leave");
        game.Click("Leave Question/Confirm");
        game.ArriveHome();
        game.Until("the entry is gone", () => Player.Chips.Value == Ledger.StartingChips - GameModes.Hokm.Cost.Value);
        Assert.True(room.IsClosed && Stake(game) is null);
    }

    [Fact]
    public void ALinkThatFallsSilentAtTheTableIsNoticedWithinTenSeconds()
    {
        using var link = new FlakyLink();
        // The order matters: the client needs the link's port when it is built, and the link can
        // be pointed at the server only once that has a port of its own.
        using var game = new Journey(new GameOptions { ServerPort = link.Port }, inWindow: false);
        link.TargetPort = game.Server.Port;
        game.ArriveAs("Sara");
        game.EnterMatch(GameIds.Hokm);
        game.AllowError("Unavailable");

        // Nothing closes: the bytes simply stop, and only the silence can tell.
        link.State = LinkState.Stalled;
        var watch = Stopwatch.StartNew();
        // Runs at normal speed because the limit is measured with a real stopwatch. The wait may
        // last 20 seconds, longer than the 10 allowed, so a late notice fails with the measured
        // time.
        game.Until("the silence is noticed", () => game.Visible("Reconnecting") is not null, realSeconds: 20, speed: 1);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);

        link.State = LinkState.Up;
        game.SeeGone("Reconnecting");
    }

    [Fact]
    public void WhenTheServerRestartsThePlayerIsToldThatTheMatchIsGoneAndHasTheEntryBack()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.EnterMatch(GameIds.Hokm);
        game.AllowError("Unavailable");
        game.ExpectError(MatchRefusals.NoSuchMatch);

        game.Server.Stop();
        // Counts warnings, so that the client is in the midst of retrying when the server comes
        // back.
        game.Until("two attempts have failed", () => game.Logged.Count(entry => entry.Level == LogLevel.Warning) >= 2);
        game.See("Reconnecting");
        // Wipes the displayed balance, so that the full amount seen later can only have come from
        // the server.
        Player.Chips.Value = 0;
        game.Server.Start();

        Assert.Equal("That table is no longer open.", game.Read("Toast"));
        game.ArriveHome();
        game.Until("the entry is back", () => Player.Chips.Value == Ledger.StartingChips);
        game.See("Refund Notice");
        Assert.Contains($"{GameModes.Hokm.Cost.Value} chips has come back", game.Read("Refund Notice"));
        game.Click("Refund Notice/Ok");
        // Confirming the notice deletes it on the server too, which keeps it from being shown
        // again.
        game.Until("the notice is read", () => game.Server.Get<Database>().First<long>("SELECT count(*) FROM notifications") == 0);
    }

    /// <summary>
    /// The id of the match that the player has a stake in, or null when there is none.
    /// </summary>
    private static string? Stake(Journey game) => game.Server.Get<Stakes>().MatchOf(Player.UserId.Value);
}
