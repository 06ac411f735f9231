/*
 * Checks the list of games against the registries that must agree with it: the mode catalog, the
 * server's rules and modes, the cards under the home screen's "Modes" object and the registered
 * table scenes.
 */
using Gamehub.Content;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Matches;
using Gamehub.Server.Modes;

namespace Gamehub.Journeys.Tests;

/// <summary>A game of the list is whole only with its rules and catalog entry on the server, and its card and table here.</summary>
public class GameListTests
{
    [Fact]
    public void EveryGameHasItsModeItsRulesItsCardOnTheHomeScreenAndItsTableScene()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        // Only direct children of "Modes" count as cards, so a matching name deeper in the scene
        // does not satisfy the check.
        var cards = SceneManager.Build(Navigation.SceneName).SelectMany(root => root.SelfAndDescendants())
            .Where(part => part.Transform.Parent?.GameObject.Name == "Modes").Select(card => card.Name).ToList();

        Assert.Distinct(GameList.All.Select(mode => mode.ModeId));
        Assert.Distinct(GameList.All.Select(mode => mode.GameId));
        Assert.All(GameList.All, mode =>
        {
            Assert.Same(mode, ModeCatalog.Find(mode.ModeId));
            Assert.Contains(mode.DisplayName, cards);
            Assert.Equal(mode.HasTeams, Assert.Single(Games.All, rules => rules.Id == mode.GameId).HasTeams);
            // The null-conditional calls turn a missing server mode into a failed comparison
            // instead of an exception.
            Assert.Equal((mode.ModeId, mode.HasTeams), (GameModes.Find(mode.GameId)?.Id, GameModes.Find(mode.GameId)?.HasTeams));
            Assert.True(SceneManager.IsRegistered(TableScenes.NameOf(mode.GameId)), $"{mode.DisplayName} has no table.");
        });
    }
}
