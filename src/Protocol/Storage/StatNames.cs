namespace Gamehub.Protocol.Storage;

/// <summary>The members of a player's statistics record. One that is missing counts as 0.</summary>
public static class StatNames
{
    public const string Played = "matches_played";
    public const string Won = "matches_won";
    public const string ChipsWon = "chips_won";
    public const string Cups = "cups";

    public static string PlayedIn(string gameId) => $"{gameId}_played";

    public static string WonIn(string gameId) => $"{gameId}_won";
}
