using Gamehub.Protocol.Realtime;

namespace Gamehub.Protocol.Social;

/// <param name="Cursor">From an earlier page, to get only what came after it; null or empty for all.</param>
public sealed record NotificationQuery(int Limit, string? Cursor = null);

/// <param name="Notifications">Oldest first.</param>
public sealed record NotificationPage(IReadOnlyList<Notification> Notifications, string CacheableCursor);
