namespace Gamehub.Protocol.Matches;

/// <summary>The objects, phases, commands and calls that every game's match has.</summary>
public static class MatchNames
{
    public const string ConfigId = "config";
    public const string PhaseId = "phase";
    public const string GameOverId = "game_over";

    public const string ConfigPath = "Match/Config";
    public const string PhasePath = "Match/Phase";
    public const string GameOverPath = "Match/GameOver";

    /// <summary>The phase before the game's own first one, while the players arrive.</summary>
    public const string WaitingPhase = "waiting";

    /// <summary>The command of an away player who takes the seat back from the bot.</summary>
    public const string ResumeCommand = "Resume";

    /// <summary>The call on a player's own object that tells of a refused command: "command", "reason", "detail".</summary>
    public const string RefusedCall = "Refused";

    /// <summary>How the user id of every bot begins.</summary>
    public const string BotPrefix = "BOT_";

    /// <summary>The code of the notification that tells a player who else sits at, or waits for, the same table.</summary>
    public const int RosterNotification = 3000;

    public static bool IsBot(string? userId) => userId?.StartsWith(BotPrefix, StringComparison.OrdinalIgnoreCase) == true;
}
