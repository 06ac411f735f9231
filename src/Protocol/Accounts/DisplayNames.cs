namespace Gamehub.Protocol.Accounts;

/// <summary>The bounds of a display name's length.</summary>
public static class DisplayNames
{
    public const int Shortest = 2;
    public const int Longest = 20;
}
