using Gamehub.Protocol.Modes;
using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Matches;

/// <summary>The rules of each game of <see cref="GameList"/>, in its order.</summary>
public static class Games
{
    public static IReadOnlyList<GameDefinition> All { get; } = [.. GameList.All.Select(mode => RulesOf(mode.GameId))];

    extension(Mode mode)
    {
        public GameDefinition Game => All.First(game => game.Id == mode.GameId);

        /// <summary>The size of table nearest to a wanted one that the mode allows; teams are of equal size.</summary>
        public int TableSize(int wanted)
        {
            var size = Math.Clamp(wanted, mode.MinPlayers, mode.MaxPlayers);
            return mode.Game.HasTeams ? size + size % 2 : size;
        }
    }

    private static GameDefinition RulesOf(string gameId) => gameId switch
    {
        GameIds.Hokm => HokmRules.Definition,
        GameIds.EvilSeven => EvilSevenRules.Definition,
        GameIds.Fistello => FistelloRules.Definition,
        _ => throw new InvalidOperationException($"The game {gameId} has no rules on this server."),
    };
}
