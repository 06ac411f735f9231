/*
 * Shows the public room and the direct chats with friends on one page, where one shared choice,
 * the partner's id, username and name, decides what is seen. The rows on the left write that
 * choice through OpenWith, as does the message button in FriendActions, and the conversation on
 * the right follows it. Unread badges come from Inbox; they show on the friends' rows and are read
 * while the page is open on that partner.
 */
using Gamehub.Client.Social.Notifications;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Content.Social.Notifications;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using static Gamehub.Content.Social.SocialWidgets;

namespace Gamehub.Content.Social.Chat;

/// <summary>The room that is open to all, and the direct chats with friends.</summary>
public static class ChatPage
{
    public const string Name = "Chat";
    /// <summary>
    /// The channel's name, which clients must share to meet in the same room; the player sees the
    /// term Room instead.
    /// </summary>
    public const string RoomName = "tea-house";

    private static readonly Term Title = new("Chat/Title", "Chat", "گفت‌وگو");
    private static readonly Term Room = new("Chat/Room", "Tea house", "قهوه‌خانه");
    private static readonly Term RoomHint = new("Chat/RoomHint", "Open to everyone", "برای همهٔ بازیکنان");
    private static readonly Term Present = new("Chat/Present", "{Count} here now", "{Count} نفر حاضر");
    private static readonly Term NoFriends = new(
        "Chat/NoFriends", "Add friends to chat with them in private.", "برای گفت‌وگوی خصوصی، اول دوست پیدا کن.");

    private static readonly GlobalNameVariables s_partner = GlobalNameVariables.Shared("Chat Partner");

    /// <summary>Empty while the room is chosen.</summary>
    private static readonly Variable<string> s_partnerId = s_partner.Declare("Id", "");

    private static readonly Variable<string> s_partnerUsername = s_partner.Declare("Username", "");
    private static readonly Variable<string> s_partnerName = s_partner.Declare("Name", "");
    private static readonly Getter<bool> s_isOpen = Navigation.Current.Is(Name);
    /// <summary>
    /// An empty id is the mark of the room, so a direct chat needs an id that is not empty.
    /// </summary>
    private static readonly Getter<bool> s_isInRoom = s_partnerId.Is("");

    /// <summary>The user whose messages the player is looking at; empty for nobody.</summary>
    public static Getter<string> PartnerInView { get; } = Getter.Of(static args => s_isOpen.Get(args) ? s_partnerId.Value : "");

    /// <summary>
    /// The three values have to belong to the same player: the id picks the channel, the username
    /// finds the badge and the name fills the heading. They are set before the page opens, so that
    /// it does not open on the former partner.
    /// </summary>
    public static InstructionList OpenWith(Getter<string> userId, Getter<string> username, Getter<string> name) =>
        [s_partnerId.Becomes(userId), s_partnerUsername.Becomes(username), s_partnerName.Becomes(name), Navigation.Open(Name)];

    /// <summary>
    /// Leaves the room chosen, since that is what an empty id means.
    /// </summary>
    public static void ForgetPartner() => s_partnerId.Value = s_partnerUsername.Value = s_partnerName.Value = "";

    public static GameObject Entry() => HomeEntries.Entry(Name, Icons.Chat, Title, Badge(Inbox.Chats.Length));

    public static GameObject Build()
    {
        var room = Row(
            "Room",
            Picture("Emblem", Ornaments.Emblem, 56),
            Column("Names", Label(Room, TextRole.Strong), Label(RoomHint, TextRole.Caption, Tones.Muted)).Gap(0).Grow())
            .Padding(8, 0).Height(PlayerRow.Height).AsTab(s_isInRoom).OnClick(OpenWith("", "", ""));
        var partners = Box(
            "Partners Frame",
            PlayerRow.List("Partners", Circle.Friends, Partner).Fill(new Insets(0, 0, -ThumbRoom.Right, 0)),
            Label(NoFriends, tone: Tones.Muted).Centered().Fill(16).ShownWhen(Circle.Friends.Length.Is(0)));
        var chats = Column("Chats", room, Divider(), partners.Grow()).Panel(16).Width(344);
        return Navigation.HomePage(Name, Title, Row("Body", chats, Conversation().Panel(16).Grow()).Gap(16).Stretch())
            .OnOpened([NotificationLook.EndAnnouncement]);
    }

    private static GameObject Partner(PlayerRow player)
    {
        // FindChatBadge empties this list and then looks the badge up again, so the check has to
        // run both when the badges change and when the row is bound to another username. Otherwise
        // a reused row would keep the former friend's badge.
        var unread = ListVariable.Of<string>();
        var check = Inbox.FindChatBadge(player.Username, unread);
        return player.Build(player.Presence(), Badge(unread.Length))
            .AsTab(s_partnerId.Is(player.Id)).OnClick(OpenWith(player.Id, player.Username, player.Name))
            .Watching(Inbox.Badges, check).Bind(player.Username, (row, _) => check.Start(new Args(row)));
    }

    private static GameObject Conversation()
    {
        var chat = new ChannelChat();
        // The closed page is tested first, because the partner's id stays set when the player
        // leaves. With the id "u7" the target is the direct chat "u7" while the page is open, and
        // the default, no channel, once it is closed.
        var wanted = Getter.Of(static args => !s_isOpen.Get(args) ? default
            : s_isInRoom.Get(args) ? new ChatTarget(ChannelType.Room, RoomName)
            : new ChatTarget(ChannelType.DirectMessage, s_partnerId.Value));
        // Inbox.Places ties this code to the chat badges, and Inbox.Unread passes over what is not
        // persistent, so both values matter for the friend's badge. The username is the local
        // player's, since the friend's client looks the badge up by the name of its partner.
        var notify = new InstructionRpcSendNotificationDirectMessage
        {
            m_RPC = RpcIds.NotifyDirectMessage,
            m_UserId = s_partnerId,
            m_Code = NotificationCodes.FriendChat,
            m_Persistent = true,
            m_Username = Player.Username,
        };
        var heading = Row(
            "Heading",
            Label(Room, TextRole.Heading).ShownWhen(s_isInRoom),
            Label("Partner", s_partnerName, TextRole.Heading).Verbatim().Lines(1).ShownWhen(Getter.Not(s_isInRoom)),
            Spacer(),
            Label(Present, TextRole.Caption, Tones.Muted).Param("Count", chat.Members.Length).ShownWhen(s_isInRoom))
            .Padding(8, 0).Height(40);

        var unread = ListVariable.Of<string>();
        var check = Inbox.FindChatBadge(s_partnerUsername, unread);
        // In the room the partner's id is empty and there is nobody to notify, so the condition is
        // tested when the instructions run, not when the page is built.
        var view = chat.Build(wanted, [new InstructionIf([Getter.Not(s_isInRoom)], [notify])]);
        return Column("Conversation", heading, Divider(), view.Grow())
            .Watching(Inbox.Badges, check).On(new EventOnChange<string>(s_partnerUsername), check).ReadsWhen(s_isOpen, unread);
    }
}
