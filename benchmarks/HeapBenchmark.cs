using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Server.Economy;

namespace Gamehub.Benchmarks;

/// <summary>Whether matches leave anything behind, in the game or in its server. The three games take turns.</summary>
public sealed class HeapBenchmark : IBenchmark
{
    private const int Matches = 20;

    public IEnumerable<Figure> Run()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.Server.Get<Ledger>().Book(Player.UserId.Value, "entries", new Change { Chips = 100_000 });
        var megabytes = Enumerable.Range(0, Matches).Select(match => HeapAfter(game, match)).ToArray();
        var course = string.Join(", ", new[] { 3, 10, 20 }.Select(count => $"{megabytes[count - 1]:0.0} MB after {count}"));
        return [new Figure("managed heap, 3rd match to 20th: growth", 100 * (megabytes[^1] / megabytes[2] - 1), 5, "%", course)];
    }

    private static double HeapAfter(Journey game, int match)
    {
        game.EnterMatch(GameModes.All[match % GameModes.All.Count].GameId, seed: match, rounds: 3);
        game.SitOutTheMatch();
        game.Click("Result/Home");
        game.ArriveHome();

        // The server keeps a finished match for a while, for those who come back to see its result.
        var closed = game.Time.GetUtcNow().AddMinutes(10);
        game.SitOutUntil("the server has let go of the match", () => game.Time.GetUtcNow() > closed);
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
