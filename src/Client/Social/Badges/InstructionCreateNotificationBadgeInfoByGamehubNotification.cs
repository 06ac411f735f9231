using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Badges;

[Title("Create Notification Badge Info By Gamehub Notification")]
[Menu("Custom/Hud/Notification-Badge/Create Notification Badge Info By Gamehub Notification")]
public sealed class InstructionCreateNotificationBadgeInfoByGamehubNotification : InstantInstruction
{
    public const int NOTIFICATION_CODE_RECEIVED_FRIEND_CHAT = NotificationCodes.FriendChat;
    public const int NOTIFICATION_CODE_RECEIVED_INVENTORY_ITEMS_ADDED = NotificationCodes.InventoryItemsAdded;
    public const int NOTIFICATION_CODE_RECEIVED_FRIEND_REQUESTED = NotificationCodes.FriendRequested;
    public const int NOTIFICATION_CODE_RECEIVED_FRIEND_REQUEST_ACCEPTED = NotificationCodes.FriendRequestAccepted;

    public required Getter<object?> m_Notification { get; init; }
    public required Getter<ListVariable?> m_Collector { get; init; }

    protected override void Execute(ListRun run)
    {
        if (m_Notification.Get(run) is not Notification notification || PathOf(notification) is not { } path)
            return;

        var badge = new NotificationBadgeInfo(notification.Id ?? "", path);
        NotificationBadgeEvents.OnNotificationBadgeAdded(badge);
        m_Collector.Get(run)?.Insert(0, badge);
    }

    private static string? PathOf(Notification notification) => notification.Code switch
    {
        NOTIFICATION_CODE_RECEIVED_FRIEND_CHAT => OfSender(BadgePaths.CHAT_FRIENDS, notification.Content),
        NOTIFICATION_CODE_RECEIVED_FRIEND_REQUESTED => OfSender(BadgePaths.FRIEND_REQUESTED, notification.Content),
        NOTIFICATION_CODE_RECEIVED_FRIEND_REQUEST_ACCEPTED => OfSender(BadgePaths.FRIEND_REQUEST_ACCEPTED, notification.Content),
        NOTIFICATION_CODE_RECEIVED_INVENTORY_ITEMS_ADDED => OfItem(notification.Content),
        _ => null,
    };

    private static string? OfSender(string folder, string? content) =>
        JsonFormat.Exact.ReadOrNull<SenderContent>(content)?.username is { } name ? folder + name : null;

    private static string? OfItem(string? content) =>
        JsonFormat.Exact.ReadOrNull<ItemAddedContent>(content)
            is { item_id: not null, instance_id: { } id, category: { } category }
            ? $"{BadgePaths.INVENTORY_ITEMS_ADDED}{category}/{id}"
            : null;
}
