namespace Gamehub.Protocol.Matches;

/// <summary>Why the server does not let a player into a match or a lobby, or refuses a lobby command.</summary>
public static class MatchRefusals
{
    public const string NoSuchMatch = "match_not_found";
    public const string UnknownMode = "unknown_mode";
    public const string NotEnoughChips = "not_enough_chips";
    public const string AlreadyPlaying = "already_in_match";
    public const string LobbyFull = "lobby_full";
    public const string LevelTooLow = "level_too_low";
    public const string Kicked = "kicked";
    public const string HostOnly = "host_only";
    public const string NotReady = "not_everyone_ready";
    public const string MemberCannotPlay = "member_cannot_play";
    public const string SeatTaken = "seat_taken";
    public const string TooFast = "too_fast";
    public const string Invalid = "invalid_request";

    /// <summary>The server has as many lobbies and tables open as it can hold.</summary>
    public const string ServerFull = "server_full";

    /// <summary>The player, or others from the same address, have as many lobbies and tables open as one may.</summary>
    public const string TooManyRooms = "too_many_rooms";
}
