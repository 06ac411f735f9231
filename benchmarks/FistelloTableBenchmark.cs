using Gamehub.Content.Stage.Figures;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Fistello;

namespace Gamehub.Benchmarks;

/// <summary>Fistello at three against three: while the player thinks, and while bots play every seat.</summary>
public sealed class FistelloTableBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var costs = new FrameCosts();
        using var game = Journey.AtHome();
        var room = game.EnterMatch(GameIds.Fistello, players: 6, seed: 2, rounds: 7, seat: 3);
        game.Click("Card Picker/antenna");
        game.Click("Card Picker/remove_hand");
        game.Click("Card Picker/Confirm");
        game.Click("Volunteer");
        game.Click("Seeker Moves/Full");
        game.Advance(2);

        // The seeker has a minute, in which nothing happens.
        List<Figure> figures =
        [
            FrameCosts.Allocation(game, "Fistello at rest"),
            .. FrameCosts.OwnWork(game, "Fistello at rest"),
            .. costs.WholeFrame(game, "Fistello at rest"),
        ];

        // After three missed turns a bot plays the seat too. The pause lets the server keep up.
        room.Inspect(match =>
        {
            for (var turn = 0; turn < 3; turn++)
                match.Table.Seats[2].MissTurn();

            return true;
        });
        game.Until(
            "hands move", () => room.Inspect(match => ((FistelloRules)match.Rules).Trick?.Play is not null), realSeconds: 120);
        return [.. figures, .. FrameCosts.OwnWork(game, "Fistello in play", () => Thread.Sleep(1))];
    }
}
