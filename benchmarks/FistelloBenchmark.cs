using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Content.Fistello;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Modes;

namespace Gamehub.Benchmarks;

/// <summary>
/// Three against three, from the middle seat, which sees all six figures. Each measurement begins with a hand play.
/// </summary>
public sealed class FistelloBenchmark : IBenchmark
{
    private const string Name = "Fistello, 3 against 3";

    public IEnumerable<Figure> Run()
    {
        var costs = new FrameCosts();
        using var game = Journey.AtHome();
        game.EnterMatch(GameIds.Fistello, players: 6, seed: 2, rounds: 7, seat: 3);

        // The pause lets the server keep up.
        AwaitPlay(game);
        var own = FrameCosts.OwnWork(game, Name, () => Thread.Sleep(1));
        AwaitPlay(game);
        return [.. own, .. costs.WholeFrame(game, Name)];
    }

    private static void AwaitPlay(Journey game)
    {
        var figures = SceneManager.AllObjects().SelectMany(item => item.GetComponents<NetworkHandPlayVisual>()).ToList();
        game.Until(
            "a keeper makes a blank play",
            () => AtTable.TrickStage.Get(new Args()) == TrickStages.Seeking
                && figures.Exists(figure => figure.CurrentNormalizedTime > 0),
            realSeconds: 120,
            speed: 16);
    }
}
