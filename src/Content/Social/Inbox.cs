using Gamehub.Client.Social.Badges;
using Gamehub.Client.Social.Notifications;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social;

/// <summary>The unread notifications and their badges. The server keeps each until it is read.</summary>
public static class Inbox
{
    public static ListVariable Notifications { get; } = ListVariable.Shared<object>();
    public static ListVariable Badges { get; } = ListVariable.Shared<object>();

    /// <summary>This and the next three hold the ids of the badges on one entry of the menus.</summary>
    public static ListVariable Requests { get; } = ListVariable.Shared<string>();

    public static ListVariable NewFriends { get; } = ListVariable.Shared<string>();
    public static ListVariable Chats { get; } = ListVariable.Shared<string>();
    public static ListVariable Items { get; } = ListVariable.Shared<string>();

    public static IReadOnlyList<(int Code, string Directory, ListVariable Ids)> Places { get; } =
    [
        (NotificationCodes.FriendRequested, BadgePaths.FRIEND_REQUESTED, Requests),
        (NotificationCodes.FriendRequestAccepted, BadgePaths.FRIEND_REQUEST_ACCEPTED, NewFriends),
        (NotificationCodes.FriendChat, BadgePaths.CHAT_FRIENDS, Chats),
        (NotificationCodes.InventoryItemsAdded, BadgePaths.INVENTORY_ITEMS_ADDED, Items),
    ];

    /// <summary>Newest first. A notification that the server has renewed keeps its id, and counts once.</summary>
    public static IEnumerable<Notification> Unread =>
        Notifications.OfType<Notification>().Where(one => one.Persistent).DistinctBy(one => one.Id);

    /// <summary>Removes the badges whose notifications are gone, such as one that a fetch brought back as it was read.</summary>
    private static Instruction DropStaleBadges => new InstructionRemoveNotificationBadges
    {
        m_NotificationIDs = Getter.Of<ListVariable?>(static () => ListVariable.Of(
            Badges.OfType<NotificationBadgeInfo>().Select(badge => badge.notificationId).Except(Unread.Select(one => one.Id)))),
        m_NotificationBadges = Badges,
    };

    /// <summary>Replaces what is known by what the server holds, once it has answered. What is pushed meanwhile stays.</summary>
    public static InstructionList Load()
    {
        var known = ListVariable.Of<object>();
        var fetched = ListVariable.Of<object>();
        return
        [
            new InstructionCall(() => known.Fill(Notifications)),
            new InstructionBackendFetchNotifications { m_Count = SocialLimits.MostNotifications, m_Collect = fetched },
            new InstructionCall(() =>
            {
                Notifications.Fill(Notifications.Except(known).Concat(fetched));
                fetched.Clear();
                Badges.Fill(Badges.Distinct());
            }),
            DropStaleBadges,
        ];
    }

    /// <summary>Marks notifications as read: their badges go at once, and they themselves when the server has answered.</summary>
    public static InstructionList Read(Getter<ListVariable?> ids)
    {
        // A copy, because removing the badges empties the lists of the menus' entries.
        var read = ListVariable.Of<string>();
        var delete = new InstructionBackendRemoveNotifications { m_List = read, m_Notifications = Notifications };
        return
        [
            new InstructionCall(run => read.Fill(ids.Items(run))),
            new InstructionIf([new ConditionLess(0, read.Length)],
            [
                new InstructionRemoveNotificationBadges { m_NotificationIDs = read, m_NotificationBadges = Badges },
                new InstructionTry { m_Try = [delete, DropStaleBadges] },
            ]),
        ];
    }

    /// <inheritdoc cref="Read(Getter{ListVariable})"/>
    public static InstructionList ReadOne(Getter<string> id) =>
    [
        new InstructionRemoveNotificationBadges
        {
            m_NotificationIDs = id.Select<ListVariable?>(one => ListVariable.Of(one)),
            m_NotificationBadges = Badges,
        },
        SocialWidgets.Attempt(
            [new InstructionBackendRemoveOneNotification { m_NotificationId = id, m_Notifications = Notifications }]),
    ];

    /// <summary>Fills a list with the id of the badge on the chat with a player, if there is one.</summary>
    public static InstructionList FindChatBadge(Getter<string> username, ListVariable ids) =>
    [
        new InstructionCall(ids.Clear),
        new InstructionFetchAndCheckNotificationBadge
        {
            m_NotificationBadge = Badges,
            m_Directory = username.Select(name => BadgePaths.CHAT_FRIENDS + name),
            m_BadgeListIdList = ids,
        },
    ];

    /// <summary>Reads a place's notifications whenever it is in view, also those that come meanwhile.</summary>
    public static GameObject ReadsWhen(this GameObject element, Getter<bool> isInView, ListVariable ids)
    {
        var isDue = Getter.All([isInView, new ConditionLess(0, ids.Length)]);

        // A frame later: a badge is announced before it is listed, and cannot be removed in between.
        InstructionList read = [new InstructionWait(0), new InstructionRequire([isDue]), .. Read(ids)];
        return element.Watching(ids, read).On(new EventOnChange<bool>(isInView), read);
    }

    public static void Forget()
    {
        Notifications.Clear();
        Badges.Clear();
        foreach (var place in Places)
            place.Ids.Clear();
    }
}
