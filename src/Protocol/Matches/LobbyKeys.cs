namespace Gamehub.Protocol.Matches;

/// <summary>The keys of a lobby's settings. The request that creates it, its label and its data messages all use them.</summary>
public static class LobbyKeys
{
    public const string MatchType = "match_type";
    public const string MatchName = "match_name";
    public const string HostName = "host_display_name";
    public const string HostAvatar = "host_avatar";
    public const string Mode = "mode";
    public const string ModeIdAlias = "modeId";
    public const string ModeId = "mode_id";
    public const string GameMode = "game_mode";
    public const string MinPlayers = "min_player_count";
    public const string MaxPlayers = "max_player_count";
    public const string Price = "price";
    public const string EntryChips = "entry_chips";
    public const string WinChips = "win_chips";
    public const string Rounds = "rounds";
    public const string SoloWin = "solo_win";
    public const string LevelLimit = "level_limit";
    public const string DisplayMode = "display_mode";
    public const string VoiceChat = "voice_chat";
    public const string Grouping = "grouping";
    public const string AllowSpectating = "allow_spectating";
    public const string OnlyHostInvites = "only_host_can_invite_friends";
    public const string UniqueId = "match_unique_id";

    /// <summary>The browser adds this key and the next to a listed label.</summary>
    public const string PlayerCount = "player_count";
    public const string MatchId = "match_id";
}

/// <summary>What a label says under <see cref="LobbyKeys.MatchType"/>.</summary>
public static class MatchTypes
{
    public const string Lobby = "lobby";
    public const string Game = "game";
}
