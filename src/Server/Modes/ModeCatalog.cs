using Gamehub.Protocol.Modes;

namespace Gamehub.Server.Modes;

/// <summary>A way to play, with what a quick match of it costs and gives.</summary>
/// <param name="QueueTimeoutSec">How long a client waits for other people before it asks for a match with bots.</param>
public sealed record Mode(
    int ModeId,
    string GameId,
    string DisplayName,
    int MinPlayers,
    int MaxPlayers,
    int EntryChips,
    int ExpReward,
    int CupReward,
    int QueueTimeoutSec = 8);

public static class ModeCatalog
{
    public static IReadOnlyList<Mode> All { get; } =
    [
        new(ModeIds.Hokm, GameIds.Hokm, "Hokm",
            MinPlayers: 4, MaxPlayers: 4, EntryChips: 200, ExpReward: 300, CupReward: 20),
        new(ModeIds.EvilSeven, GameIds.EvilSeven, "Evil Seven",
            MinPlayers: 2, MaxPlayers: 6, EntryChips: 100, ExpReward: 150, CupReward: 10),
        new(ModeIds.Fistello, GameIds.Fistello, "Fistello",
            MinPlayers: 4, MaxPlayers: 6, EntryChips: 150, ExpReward: 250, CupReward: 15),
    ];

    public static Mode? Find(int modeId) => All.FirstOrDefault(mode => mode.ModeId == modeId);

    public static Mode? Find(string gameId) => All.FirstOrDefault(mode => mode.GameId == gameId);
}
