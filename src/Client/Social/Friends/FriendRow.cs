namespace Gamehub.Client.Social.Friends;

/// <summary>The variables of a friend's row.</summary>
public static class FriendRow
{
    public const string UserId = "User-Id";
    public const string Username = "Username";
    public const string DisplayName = "display_name";
    public const string Avatar = "avatar";
    public const string Online = "online";
    public const string Json = "json";
}
