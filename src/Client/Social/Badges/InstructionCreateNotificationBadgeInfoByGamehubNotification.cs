using System.Text.Json;
using Gamehub.Client.Toolkit.Messages;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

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
        MembersOf(content).GetValueOrDefault("username") is { } name ? folder + name : null;

    private static string? OfItem(string? content) => MembersOf(content) is var members
        && members.ContainsKey("item_id")
        && members.GetValueOrDefault("instance_id") is { } id
        && members.GetValueOrDefault("category") is { } category
            ? $"{BadgePaths.INVENTORY_ITEMS_ADDED}{category}/{id}"
            : null;

    /// <summary>The members that hold a value, each as its plain text.</summary>
    /// <exception cref="JsonException">The content is no JSON object; the node ends with it, and no badge is made.</exception>
    private static Dictionary<string, string> MembersOf(string? content)
    {
        using var document = JsonDocument.Parse(content ?? "");
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A notification's content must be a JSON object, not {document.RootElement.ValueKind}.");

        var members = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.Null)
                members[member.Name] = JsonText.Of(member.Value);
        }

        return members;
    }
}
