using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Modes;

namespace Gamehub.Server.Matches;

/// <summary>The games that this server can run.</summary>
public static class Games
{
    public static IReadOnlyList<GameDefinition> All { get; } =
        [HokmRules.Definition, EvilSevenRules.Definition, FistelloRules.Definition];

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
}
