/*
 * Measures one running game twice, first on its front page and then with the leaderboard open, and
 * returns the figures in that order.
 */
using Gamehub.Server.Economy;

namespace Gamehub.Benchmarks;

/// <summary>The home scene at rest: its front page, and a leaderboard of full length.</summary>
public sealed class MenuBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var costs = new FrameCosts();
        using var game = Journey.AtHome();
        game.Advance(1);
        List<Figure> figures = [.. Measure("Home")];

        // Books 1 to 50 cups to fifty new players before the click, so the entries exist when the
        // leaderboard opens.
        for (var cups = 1; cups <= 50; cups++)
            game.Server.Get<Ledger>().Book(game.NewPlayer($"Player {cups}").UserId, "cups", new Change { Cups = cups });
        game.Click("Open Leaderboard");
        game.See("Record");
        return [.. figures, .. Measure("Leaderboard")];

        Figure[] Measure(string what) =>
            [.. FrameCosts.OwnWork(game, what), FrameCosts.Allocation(game, what), .. costs.WholeFrame(game, what)];
    }
}
