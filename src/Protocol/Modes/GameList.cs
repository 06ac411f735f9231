namespace Gamehub.Protocol.Modes;

/// <summary>
/// Every game, each with its one mode: the list that the server publishes as its catalog and the client offers. A game added
/// here needs its rules on the server, and its card and table scene on the client; a test checks that each has them.
/// </summary>
public static class GameList
{
    public static Mode Hokm { get; } = new(
        ModeIds.Hokm, GameIds.Hokm, "Hokm", HasTeams: true,
        MinPlayers: 4, MaxPlayers: 4, EntryChips: 200, ExpReward: 300, CupReward: 20);

    public static Mode EvilSeven { get; } = new(
        ModeIds.EvilSeven, GameIds.EvilSeven, "Evil Seven", HasTeams: false,
        MinPlayers: 2, MaxPlayers: 6, EntryChips: 100, ExpReward: 150, CupReward: 10);

    public static Mode Fistello { get; } = new(
        ModeIds.Fistello, GameIds.Fistello, "Fistello", HasTeams: true,
        MinPlayers: 4, MaxPlayers: 6, EntryChips: 150, ExpReward: 250, CupReward: 15);

    public static IReadOnlyList<Mode> All { get; } = [Hokm, EvilSeven, Fistello];
}
