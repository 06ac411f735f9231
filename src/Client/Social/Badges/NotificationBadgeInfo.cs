namespace Gamehub.Client.Social.Badges;

/// <summary>Marks a place of the menus where something unread waits.</summary>
/// <param name="directory">The place, as a path that begins with one of <see cref="BadgePaths"/>.</param>
public sealed record NotificationBadgeInfo(string notificationId, string directory)
{
    public override string ToString() => $"NotificationId: {notificationId}, Directory: {directory}";
}

public static class NotificationBadgeInfoUtility;
