/*
 * Wires the social services into the server: their tables, their singletons, and the routes and
 * RPCs that reach them. Map also ties connection events to the services that keep state by
 * connection, so that a closed connection is dropped from each of them.
 */
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Social;

internal sealed class SocialFeature : IFeature
{
    public string Schema => Relations.Schema + Notifications.Schema + ChatHistory.Schema;

    /// <summary>
    /// Single instances matter here: Statuses, for one, keeps its followers in memory, so the calls
    /// that fill it and the events that clear it must reach the same object.
    /// </summary>
    public void AddServices(IServiceCollection services) => services
        .AddSingleton<Relations>()
        .AddSingleton<Friendships>()
        .AddSingleton<UserDirectory>()
        .AddSingleton<Statuses>()
        .AddSingleton<Notifications>()
        .AddSingleton<PlayerNotices>()
        .AddSingleton<ChatHistory>()
        .AddSingleton<Channels>()
        .AddSingleton<Parties>();

    public void Map(Api api)
    {
        var friendships = api.Get<Friendships>();
        var notifications = api.Get<Notifications>();
        // Reading goes straight to Relations, while adding, blocking and deleting go through
        // Friendships.
        api.Post<FriendQuery, FriendPage>(Routes.Friends, (caller, query) => api.Get<Relations>().List(caller.UserId, query));
        api.Post<string?[]>(Routes.AddFriends, (caller, ids) => friendships.Add(caller.UserId, ids));
        api.Post<string?[]>(Routes.BlockFriends, (caller, ids) => friendships.Block(caller.UserId, ids));
        api.Post<string?[]>(Routes.DeleteFriends, (caller, ids) => friendships.Delete(caller.UserId, ids));
        api.Post<ChannelHistoryQuery, ChannelHistory>(Routes.ChannelHistory, api.Get<Channels>().History);
        api.Post<NotificationQuery, NotificationPage>(Routes.Notifications, notifications.List);
        api.Post<string?[]>(Routes.DeleteNotifications, notifications.Delete);
        api.Rpc<UserSearch>(RpcIds.SearchUsers, api.Get<UserDirectory>().Search);
        // The content is typed as object because TellOfMessage never reads it.
        api.Rpc<NotificationRequest<object>>(RpcIds.NotifyDirectMessage, api.Get<PlayerNotices>().TellOfMessage);
        api.Rpc<NotificationRequest<LobbyInviteContent>>(RpcIds.NotifyLobbyInvite, api.Get<PlayerNotices>().Invite);

        var connections = api.Get<Connections>();
        // A new connection may already have followers waiting for its player, so they are told at
        // once.
        connections.Opened += api.Get<Statuses>().Announce;
        connections.Closed += api.Get<Statuses>().Drop;
        connections.Closed += api.Get<Channels>().Drop;
        connections.Closed += api.Get<Parties>().Drop;
    }
}
