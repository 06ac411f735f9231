using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Matches;


/// <summary>The games that this server can run.</summary>
public static class Games
{
    public static IReadOnlyList<GameDefinition> All { get; } =
    [
        HokmRules.Definition,
        EvilSevenRules.Definition,
    ];
}
