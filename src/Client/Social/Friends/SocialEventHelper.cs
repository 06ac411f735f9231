namespace Gamehub.Client.Social.Friends;

/// <summary>Announces, by user id, the friends that the local player has added and removed.</summary>
public static class SocialEventHelper
{
    public static event Action<string>? OnAddFriend;
    public static event Action<string>? OnRemoveFriend;

    public static void OnAddFriendCall(string userId) => OnAddFriend?.Invoke(userId);

    public static void OnRemoveFriendCall(string userId) => OnRemoveFriend?.Invoke(userId);
}
