using Gamehub.Protocol.Modes;

namespace Gamehub.Benchmarks;

/// <summary>Both card tables while the player thinks, and while the cards fly.</summary>
public sealed class CardTableBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run() =>
        [.. Measure("Hokm", GameIds.Hokm, players: 4), .. Measure("Evil Seven", GameIds.EvilSeven, players: 6)];

    private static List<Figure> Measure(string name, string gameId, int players)
    {
        var costs = new FrameCosts();
        using var game = Journey.AtHome();
        var player = new CardPlayer(game, game.EnterMatch(gameId, players, seed: 2, rounds: 7, seat: 3));

        // Each measurement fits into one turn of the player's, which then runs out.
        List<Figure> figures = [];
        foreach (var measure in (Func<Figure[]>[])
        [
            () => [FrameCosts.Allocation(game, $"{name} at rest")],
            () => FrameCosts.OwnWork(game, $"{name} at rest"),
            () => costs.WholeFrame(game, $"{name} at rest"),
        ])
        {
            player.AwaitTurn();
            figures.AddRange(measure());
            var turn = player.OnServer(rules => rules.Table.Phase);
            player.Await("the turn has run out", () => player.OnServer(rules => rules.Table.Phase) != turn);
        }

        // After three missed turns a bot plays the seat, so the game goes on by itself. The pause lets the server keep up.
        figures.AddRange(FrameCosts.OwnWork(game, $"{name} in play", () => Thread.Sleep(1)));
        return figures;
    }
}
