using Gamehub.Client.Backend.Records;
using Gamehub.Content.Social.Chat;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social.Notifications;

/// <summary>How a notification is put to the player.</summary>
/// <param name="Value">The parameter of the text: who it is from.</param>
public sealed record NotificationLook(Sprite Icon, Term Text, string Value, Term Action)
{
    private static readonly Term View = new("Notifications/View", "View", "دیدن");
    private static readonly Term Reply = new("Notifications/Reply", "Reply", "پاسخ");
    private static readonly Term Join = new("Notifications/Join", "Join", "پیوستن");
    private static readonly Term Wrote = new("Notifications/Wrote", "{Value} sent you a message", "{Value} برایت پیام فرستاد");

    private static readonly Term Requested = new(
        "Notifications/Requested", "{Value} wants to be your friend", "{Value} برایت درخواست دوستی فرستاد");

    private static readonly Term Accepted = new(
        "Notifications/Accepted", "{Value} accepted your friend request", "{Value} درخواست دوستی‌ات را پذیرفت");

    private static readonly Term Invited = new(
        "Notifications/Invited", "{Value} invites you to a game", "{Value} تو را به بازی دعوت کرد");

    private static readonly Term ItemAdded = new(
        "Notifications/ItemAdded", "There is something new in your locker", "یک چیز تازه به صندوقچه‌ات اضافه شد");

    /// <summary>
    /// Offers to go where the notification that has just come leads, unless the player has it before their eyes. Where none
    /// of it can be followed, as at a table, it only tells, and waits under the bell.
    /// </summary>
    public static Instruction AnnounceNewest => new InstructionCall(static run =>
    {
        if (Inbox.Notifications[0] is not Notification { Code: not NotificationCodes.InventoryItemsAdded } newest
            || newest.Code == NotificationCodes.FriendChat && newest.SenderId == ChatPage.PartnerInView.Get(run)
            || Of(newest) is not { } look)
            return;

        Toasts.Show(new ToastOffer(look.Text, look.Value, look.Action, look.Icon, NotificationsPage.Answer(newest)));
    });

    /// <summary>For a page on which the player sees for themselves what was announced.</summary>
    public static Instruction EndAnnouncement => Toasts.Withdraw(Wrote, Requested, Accepted, Invited);

    /// <summary>Null for a notification that is not meant to be read.</summary>
    public static NotificationLook? Of(Notification notification) => notification.Code switch
    {
        NotificationCodes.FriendRequested => new(Icons.Person, Requested, SenderOf(notification), View),
        NotificationCodes.FriendRequestAccepted => new(Icons.Friends, Accepted, SenderOf(notification), View),
        NotificationCodes.FriendChat => new(Icons.Chat, Wrote, SenderOf(notification), Reply),
        NotificationCodes.InventoryItemsAdded => new(Icons.Chest, ItemAdded, "", View),
        NotificationCodes.LobbyInvite =>
            new(Icons.Play, Invited, Read<LobbyInviteContent>(notification)?.inviter_name ?? "", Join),
        _ => null,
    };

    public static T? Read<T>(Notification? notification) => RecordText.ReadOrNull<T>(notification?.Content);

    private static string SenderOf(Notification notification) => Read<SenderContent>(notification)?.display_name ?? "";
}
