namespace Gamehub.Protocol.Matches;

/// <summary>The bounds within which the server keeps a lobby's settings, and which the screens offer.</summary>
public static class LobbyLimits
{
    public const int LongestName = 32;
    public const int LongestChat = 512;
    public const int MostRounds = 7;
    public const int HighestLevel = 50;
    public const int HighestPrice = 5000;
}
