namespace Gamehub.Protocol.Matches;

public static class LobbyOpcodes
{
    // Commands, from a member to the server.
    public const int ChangeCustomData = 1;
    public const int Kick = 2;
    public const int ChangeDataBulk = 3;
    public const int StartGame = 6;
    public const int ChangeSlot = 8;
    public const int ChangeData = 9;

    /// <summary>Both the command and its broadcast.</summary>
    public const int Chat = 11;

    // Messages, from the server to members.
    public const int State = 20;
    public const int CustomDataUpdated = 21;
    public const int DataUpdated = 22;
    public const int Kicked = 23;
    public const int GameStarted = 24;

    /// <summary>Single joins, leaves and data changes, for clients that do not read the whole state.</summary>
    public const int RosterEvent = 25;

    /// <summary>To the sender of a command that changed nothing: "reason" is one of <see cref="MatchRefusals"/>.</summary>
    public const int Refused = 26;
}

/// <summary>What a lobby's messages say under "event".</summary>
public static class LobbyEvents
{
    public const string State = "lobby_state";
    public const string CustomDataUpdated = "player_custom_data_updated";
    public const string DataUpdated = "lobby_data_updated";
    public const string Chat = "chat_message";
    public const string PlayerJoined = "player_joined";
    public const string PlayerLeft = "player_left";
    public const string PlayerKicked = "player_kicked";
    public const string PlayerDataUpdated = "player_data_updated";
}

/// <summary>The keys of a lobby member's custom data.</summary>
public static class MemberKeys
{
    public const string Slot = "slotnumber";
    public const string Ready = "ready";
    public const string Avatar = "avatar_url";
    public const string DisplayName = "display_name";
    public const string Level = "level";
    public const string IsHost = "is_host";
}
