namespace Gamehub.Client.Social.Badges;

/// <summary>How the path of each kind of badge begins.</summary>
public static class BadgePaths
{
    public const string SOCIAL = "social/";
    public const string CHAT_FRIENDS = SOCIAL + "chat/friends/";
    public const string FRIEND_REQUESTED = SOCIAL + "requests/";
    public const string FRIEND_REQUEST_ACCEPTED = SOCIAL + "friends/";
    public const string INVENTORY_ITEMS_ADDED = "locker/";
}
