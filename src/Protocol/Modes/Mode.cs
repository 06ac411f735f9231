namespace Gamehub.Protocol.Modes;

/// <summary>A way to play a game, with what a quick match of it costs and gives.</summary>
/// <param name="HasTeams">Whether odd seats play as team 1 against even seats as team 2.</param>
/// <param name="QueueTimeoutSec">How long a client waits for other people before it asks for a match with bots.</param>
public sealed record Mode(
    int ModeId,
    string GameId,
    string DisplayName,
    bool HasTeams,
    int MinPlayers,
    int MaxPlayers,
    int EntryChips,
    int ExpReward,
    int CupReward,
    int QueueTimeoutSec = 8);
