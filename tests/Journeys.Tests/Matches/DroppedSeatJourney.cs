using Gamehub.Protocol.Modes;

namespace Gamehub.Journeys.Tests.Matches;

public class DroppedSeatJourney
{
    public static MatrixTheoryData<string, string> Tables => new([GameIds.Hokm, GameIds.EvilSeven, GameIds.Fistello], ["en", "fa"]);

    [Theory]
    [MemberData(nameof(Tables))]
    public void ADroppedSeatIsMarkedAtOnceThenShowsTheBotAndClearsOnReturn(string gameId, string language)
    {
        using var game = Journey.AtHome(options: new() { Language = language });
        var ali = game.NewPlayer("Ali");
        var players = gameId == GameIds.EvilSeven ? 2 : 4;

        // Ali takes the first seat, whose turns come soonest in every game.
        var room = game.EnterMatch(gameId, players, seat: players, guests: ali);
        game.Await(ali.Socket.JoinMatch(room.Id));
        game.Until("the match has begun", () => room.Inspect(match => match.Table.Seats.All(seat => !seat.IsAfk)));

        game.Await(ali.Socket.Close());
        game.See("Gone");
        game.Shot($"dropped-seat-{gameId}", settleSeconds: 0.4);
        Assert.Null(game.Visible("Away"));

        game.SitOutUntil("a bot plays for Ali", () => room.Inspect(match => match.Table.Seats[0].IsAfk));
        game.See("Away");
        game.Shot($"dropped-seat-bot-{gameId}", settleSeconds: 0.4);

        game.Await(ali.Connect());
        game.Await(ali.Socket.JoinMatch(room.Id));
        game.SeeGone("Gone");
    }
}
