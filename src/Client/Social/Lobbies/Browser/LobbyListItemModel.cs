namespace Gamehub.Client.Social.Lobbies.Browser;

/// <summary>One open lobby, as a row of the browser shows it.</summary>
public sealed class LobbyListItemModel
{
    public string? matchId;
    public int uniqueId;
    public string? hostName;
    public int levelLimit;
    public int entryPrice;
    public int minPlayer;
    public int maxPlayer;
    public int curPlayer;

    /// <summary>The host's profile avatar, as JSON text.</summary>
    public string? avatar;

    public Sprite? countryFlag;
    public Sprite? background;
    public string? matchName;
    public string? gameMode;
}
