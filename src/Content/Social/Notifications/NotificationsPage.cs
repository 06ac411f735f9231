/*
 * Builds the page of unread notifications, the bell that opens it with a count, and the answer
 * given to a toast. Inbox holds the shared state, and the bell and the list both watch it and
 * filter it through NotificationLook.Of, so the number on the badge matches the rows. A row is a
 * recycled widget: its notification arrives through a named variable, and the texts, the stakes
 * and the caption of the button follow from it. Clicking a row and answering a toast both end in
 * Follow, which picks the destination by code, and then mark the notification as read.
 */
using Gamehub.Client.Social.Lists;
using Gamehub.Client.Social.Notifications;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Locker;
using Gamehub.Content.Shell;
using Gamehub.Content.Social.Chat;
using Gamehub.Content.Social.Friends;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using static Gamehub.Content.Social.SocialWidgets;

namespace Gamehub.Content.Social.Notifications;

/// <summary>Everything unread, newest first; each line leads to the place that it speaks of.</summary>
public static class NotificationsPage
{
    public const string Name = "Notifications";

    /// <summary>
    /// Ties ToModel, which writes a variable of this name for a row, to Line, which declares it. If
    /// the two names differed, rows would stay empty.
    /// </summary>
    private const string NotificationVariable = "notification";

    private static readonly Term Title = new("Notifications/Title", "Notifications", "اعلان‌ها");
    private static readonly Term Clear = new("Notifications/Clear", "Clear all", "پاک کردن همه");

    private static readonly Term None = new(
        "Notifications/None",
        "Nothing new. Requests, messages and invitations will show here.",
        "خبر تازه‌ای نیست. درخواست‌ها، پیام‌ها و دعوت‌ها اینجا می‌آیند.");

    public static GameObject Tool()
    {
        // Counted afresh at each change of the inbox instead of being stepped up and down, so a
        // reload or a bulk delete cannot make it drift.
        var count = Variable.Of(0.0);
        return HomeEntries.Tool($"Open {Name}", Icons.Bell, [Navigation.Open(Name)], Badge(count))
            .Watching(Inbox.Notifications, [new InstructionCall(() => count.Value = Shown().Count())]);
    }

    public static GameObject Build()
    {
        // These locals are the state of one built page. The adapter holds the row models, ids
        // holds what Clear All will mark as read, and shown is the snapshot against which the next
        // change is compared.
        var rows = new DynamicVariablesScrollViewAdapter();
        var ids = ListVariable.Of<string>();
        Notification[] shown = [];
        var status = new ListStatus(Inbox.Load());
        var list = RecyclingView("Unread", rows, Line).Watching(Inbox.Notifications,
        [
            // New rows would swallow a click that is under way.
            new InstructionRequire([Getter.Of(() => !shown.SequenceEqual(Shown()))]),
            new InstructionCall(() =>
            {
                // Shown() is lazy, so it is copied here, and ids and rows are then both made from
                // that copy. Enumerating it again for each of them could give the button other
                // notifications than the rows on view.
                shown = [.. Shown()];
                // The length of this list also decides whether the empty text shows and whether
                // Clear All can be clicked.
                ids.Fill(shown.Select(one => one.Id));
                rows.SetItems(shown.Select(ToModel));
            }),
        ]);
        var body = Column("Body", status.Frame(list, ids.Length.Is(0), Icons.Bell, None).Grow())
            .Panel().Padding(new Insets(16, 16, 4, 16));
        // Marks as read just the ids on view. A notification without a look, such as a refunded
        // entry, is not among them and stays for the code that handles it.
        var clear = SecondaryButton("Clear All", Clear, Icons.Check).EnabledWhen(new ConditionLess(0, ids.Length));
        // Opening the page first withdraws the announcements for which it now shows the rows, then
        // loads the inbox again.
        return Navigation.HomePage(Name, Title, body, clear.OnClick(Inbox.Read(ids)))
            .OnOpened([NotificationLook.EndAnnouncement, status.Reload]);
    }

    /// <summary>Goes where a notification leads, and marks it as read.</summary>
    public static InstructionList Answer(Notification notification) =>
    [
        new InstructionTry { m_Try = [Follow(Getter.Of<Notification?>(() => notification))] },
        .. Inbox.ReadOne(notification.Id ?? ""),
    ];

    /// <summary>
    /// Unread notifications that have a look. The query runs anew at each enumeration, and
    /// NotificationLook.Of may parse the content each time, so take a copy where the result is
    /// needed more than once.
    /// </summary>
    private static IEnumerable<Notification> Shown() => Inbox.Unread.Where(one => NotificationLook.Of(one) is not null);

    private static DynamicVariablesListItemModel ToModel(Notification notification) =>
        new() { Variables = new() { [NotificationVariable] = notification } };

    /// <summary>
    /// Builds one recyclable row. It is made before it has a notification and is later handed
    /// others, so what it shows comes from variables and must cope with null.
    /// </summary>
    private static GameObject Line()
    {
        var variables = new LocalNameVariables();
        // The adapter passes values as plain objects. The cast turns an empty slot, or anything
        // that is no Notification, into null, which the selections below replace with blanks.
        var notification = variables.Declare<object?>(NotificationVariable, null).Select(held => held as Notification);
        // Worked out once per notification in Bind below, so that the icon, the text and the
        // caption don't each parse the content again.
        var look = Variable.Of<NotificationLook?>(null);
        var invitation = Variable.Of<LobbyInviteContent?>(null);

        // By the time that a lobby has been joined, this row may be showing another notification.
        var clickedId = Variable.Of("");
        // Has to be the first step of both buttons, since the read step takes its id from
        // clickedId and not from the row.
        var remember = clickedId.Becomes(notification.Select(one => one?.Id ?? ""));
        var read = Inbox.ReadOne(clickedId);
        // Following sits inside a try so that the read step still runs when it fails, as when the
        // lobby of an invitation is gone. The caption is exposed because its term depends on the
        // notification and is set in Bind.
        var action = SecondaryButton("Follow", CommonTerms.Ok).Width(136).Expose(out Localize caption)
            .OnClick([remember, new InstructionTry { m_Try = [Follow(notification)] }, .. read]);
        // Dismiss shares the remember and read steps with the other button but skips following, so
        // it marks the notification as read without leaving the page.
        return Row(
            "Notification",
            Row("Disc", Picture("Icon", look.Select(one => one?.Icon), 28).Tint(Tones.AccentText))
                .Centered().Size(48).Surface(Tones.Raised, Looks.Round),
            Column(
                "Texts",
                Label("Text", look.Select(one => one?.Text ?? CommonTerms.Value)).Lines(1)
                    .Param("Value", look.Select(one => one?.Value ?? "")),
                Row("Details", Moments.Stamp(notification.Select(one => one?.CreateTime ?? "")), Stakes(invitation)).Gap(16))
                .Gap(0).Grow(),
            action,
            IconButton("Dismiss", Icons.Close).OnClick([remember, .. read]))
            .Gap(16).Padding(12, 0).Height(PlayerRow.Height).Surface(Tones.Sunken).With(variables)
            .Bind(notification, (_, one) =>
            {
                look.Value = one is null ? null : NotificationLook.Of(one);
                // The content is read as an invitation for that one code. Other codes set null,
                // which also clears what the recycled row showed before and hides the stakes.
                invitation.Value =
                    one?.Code == NotificationCodes.LobbyInvite ? NotificationLook.Read<LobbyInviteContent>(one) : null;
                // Falls back to the OK term while the row has no notification or no look.
                caption.Term = (look.Value?.Action ?? CommonTerms.Ok).Key;
            });
    }

    /// <summary>
    /// The game mode and entry cost of an invitation, hidden while there is none. A missing cost
    /// counts as 0, and a mode that GameModes doesn't find falls back to CommonTerms.Value.
    /// </summary>
    private static GameObject Stakes(Variable<LobbyInviteContent?> invitation)
    {
        var mode = Variable.Of(CommonTerms.Value);
        return Row(
            "Stakes",
            Label("Mode", mode, TextRole.Caption, Tones.AccentText),
            Picture("Chip", Icons.Chip, 16),
            Number("Cost", invitation.Select(one => (double)(one?.lobby_cost ?? 0)), TextRole.Caption, Tones.AccentText))
            .Bind(invitation, (_, one) => mode.Value = GameModes.Find(one?.game_mode ?? 0)?.Title ?? CommonTerms.Value)
            .ShownWhen(invitation.Select(one => one is not null));
    }

    /// <summary>
    /// Takes a getter and not a notification, because a row builds these branches once and its
    /// notification changes afterwards. The code is compared when the branch runs. With null or a
    /// code not listed here no branch matches, and nothing is opened.
    /// </summary>
    private static InstructionBranch Follow(Getter<Notification?> notification)
    {
        // The names come from the JSON content, while the id of the chat partner comes from the
        // notification itself. Content that cannot be read gives empty names but keeps the id.
        var sender = notification.Select(NotificationLook.Read<SenderContent>);
        // Pairs a code with its steps. A null notification gives a null code, which equals none of
        // them.
        Branch On(int code, InstructionList then) => new([notification.Select(one => one?.Code == code)], then);
        // An invitation first joins its lobby and then removes notifications by the invitation
        // code, as the others have lost their point once the player has a lobby.
        return new InstructionBranch
        {
            m_Branch =
            [
                On(NotificationCodes.FriendRequested, FriendsPage.OpenRequests),
                On(NotificationCodes.FriendRequestAccepted, FriendsPage.OpenFriends),
                On(NotificationCodes.InventoryItemsAdded, [Navigation.Open(LockerPage.Name)]),
                On(NotificationCodes.LobbyInvite,
                [
                    LobbyFlow.Join(notification.Select(one => NotificationLook.Read<LobbyInviteContent>(one)?.lobby_id ?? "")),
                    new InstructionRemoveAllIgnoredNotifications
                    {
                        m_Code = NotificationCodes.LobbyInvite,
                        m_Notifications = Inbox.Notifications,
                    },
                ]),
                On(NotificationCodes.FriendChat, ChatPage.OpenWith(
                    notification.Select(one => one?.SenderId ?? ""),
                    sender.Select(one => one?.username ?? ""),
                    sender.Select(one => one?.display_name ?? ""))),
            ],
        };
    }
}
