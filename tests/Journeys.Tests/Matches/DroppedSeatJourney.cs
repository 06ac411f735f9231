/*
 * Checks how a table marks a seat whose player loses the connection, for three games in two
 * languages and sizes. Ali joins as a second player, drops out, is replaced by a bot and comes
 * back, while the marks "Gone" and "Away" are watched on the first player's screen.
 */
using Gamehub.Protocol.Modes;

namespace Gamehub.Journeys.Tests.Matches;

public class DroppedSeatJourney
{
    /// <summary>Each table in both languages, and each language at both sizes.</summary>
    public static TheoryData<string, string, int> Tables => new()
    {
        { GameIds.Hokm, "en", 1280 },
        { GameIds.Hokm, "fa", 960 },
        { GameIds.EvilSeven, "en", 960 },
        { GameIds.EvilSeven, "fa", 1280 },
        { GameIds.Fistello, "en", 1280 },
        { GameIds.Fistello, "fa", 960 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void ADroppedSeatIsMarkedAtOnceThenShowsTheBotAndClearsOnReturn(string gameId, string language, int width)
    {
        using var game = Journey.AtHome(options: new() { Language = language }, size: (width, width * 9 / 16));
        var ali = game.NewPlayer("Ali");
        var players = gameId == GameIds.EvilSeven ? 2 : 4;

        // Ali takes the first seat, whose turns come soonest in every game.
        var room = game.EnterMatch(gameId, players, seat: players, guests: ali);
        game.Await(ali.Socket.JoinMatch(room.Id));
        // Ali must count as present first, or the later wait for IsAfk could end at once.
        game.Until("the match has begun", () => room.Inspect(match => match.Table.Seats.All(seat => !seat.IsAfk)));

        game.Await(ali.Socket.Close());
        game.See("Gone");
        game.Shot($"dropped-seat-{gameId}-{width}", settleSeconds: 0.4);
        // The lost connection shows at once, but "Away" has to wait until the bot takes over.
        Assert.Null(game.Visible("Away"));

        game.SitOutUntil("a bot plays for Ali", () => room.Inspect(match => match.Table.Seats[0].IsAfk));
        game.See("Away");
        game.Shot($"dropped-seat-bot-{gameId}-{width}", settleSeconds: 0.4);

        game.Await(ali.Connect());
        game.Await(ali.Socket.JoinMatch(room.Id));
        game.SeeGone("Gone");
    }
}
