/*
 * Adds the paths for friends, channel history and notifications; each is written out in full, so
 * changing "/api/friends" leaves "/api/friends/add" as it was.
 */
namespace Gamehub.Protocol;

public static partial class Routes
{
    public const string Friends = "/api/friends";
    public const string AddFriends = "/api/friends/add";
    public const string BlockFriends = "/api/friends/block";
    public const string DeleteFriends = "/api/friends/delete";
    public const string ChannelHistory = "/api/channels/history";
    public const string Notifications = "/api/notifications";
    public const string DeleteNotifications = "/api/notifications/delete";
}
