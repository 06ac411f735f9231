using Gamehub.Protocol;
using Gamehub.Protocol.Social;

namespace Gamehub.Services.Backend;

public sealed partial class BackendClient
{
    public Task<FriendPage> ListFriends(Session session, FriendQuery query) => Call<FriendPage>(session, Routes.Friends, query);

    /// <summary>Asks players for their friendship, or accepts it where they have asked first.</summary>
    public Task AddFriends(Session session, params string[] ids) => Call(session, Routes.AddFriends, ids);

    public Task BlockFriends(Session session, params string[] ids) => Call(session, Routes.BlockFriends, ids);

    /// <summary>Ends a friendship, a request in either direction, or the caller's block.</summary>
    public Task DeleteFriends(Session session, params string[] ids) => Call(session, Routes.DeleteFriends, ids);

    public Task<ChannelHistory> ListChannelMessages(Session session, ChannelHistoryQuery query) =>
        Call<ChannelHistory>(session, Routes.ChannelHistory, query);

    public Task<NotificationPage> ListNotifications(Session session, NotificationQuery query) =>
        Call<NotificationPage>(session, Routes.Notifications, query);

    public Task DeleteNotifications(Session session, params string[] ids) => Call(session, Routes.DeleteNotifications, ids);
}
