namespace Gamehub.Server.Matches.Rules;

/// <summary>What is fixed when a match is made.</summary>
/// <param name="Players">In the order of their seats.</param>
/// <param name="Seed">
/// Makes every draw of the rules and of the bots repeatable. A real match has none: there are so few seeds that a player could
/// find the one that deals their hand, and with it everybody else's.
/// </param>
public sealed record MatchSetup(string MatchId, GameDefinition Game, IReadOnlyList<Participant> Players, int? Seed = null)
{
    public const int QuickMatchRounds = 3;

    public int ModeId { get; init; }

    /// <summary>The points that win a game of teams.</summary>
    public int Rounds { get; init; } = QuickMatchRounds;

    public int EntryChips { get; init; }

    public int ExpReward { get; init; }

    public int CupReward { get; init; }

    public bool VoiceChat { get; init; }

    /// <summary>How many times faster phases end and bots move than usual: <see cref="ServerOptions.MatchPace"/>.</summary>
    public double Pace { get; init; } = 1;

    public int WinChips => Game.WinChips(EntryChips, Players.Count);

    /// <param name="stream">Tells apart the generators of one match.</param>
    internal Random NewRandom(int stream = 0) => Seed is { } seed ? new Random(seed ^ stream * 7919) : new Random();
}

/// <param name="Id">The game's id in the mode catalog.</param>
/// <param name="HasTeams">Whether odd seats play as team 1 against even seats as team 2.</param>
public sealed record GameDefinition(string Id, bool HasTeams, Func<Table, GameRules> Create)
{
    /// <summary>What each winner is paid: an equal share of all the entries. The house stakes the bots.</summary>
    public int WinChips(int entryChips, int players) => entryChips * (HasTeams ? 2 : players);
}
