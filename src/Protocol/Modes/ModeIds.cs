namespace Gamehub.Protocol.Modes;

/// <summary>The numbers of the modes in the catalog.</summary>
public static class ModeIds
{
    public const int Hokm = 1;
    public const int EvilSeven = 2;
    public const int Fistello = 3;
}

/// <summary>The names of the games that the modes play.</summary>
public static class GameIds
{
    public const string Hokm = "hokm";
    public const string EvilSeven = "evil_seven";
    public const string Fistello = "fistello";
}
