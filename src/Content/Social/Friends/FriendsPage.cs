/*
 * Builds the friends page, where tabs on the left choose among five sections: four show a list
 * from Circle, and the fifth searches for players. The shared tab variable holds a section's name,
 * such as "Received", and the tabs, the sections and the instructions that open the page all refer
 * to it through nameof. The four lists have one ListStatus, reloaded when the page opens, while
 * the search has its own, reloaded as its text changes. All rows come from FriendActions.Row.
 */
using Gamehub.Client.Social.Friends;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Content.Social.Notifications;
using Gamehub.Protocol.Rpc;
using static Gamehub.Content.Social.SocialWidgets;

namespace Gamehub.Content.Social.Friends;

/// <summary>The player's friends, requests and blocks, and the search for more.</summary>
public static class FriendsPage
{
    public const string Name = "Friends";

    /// <summary>
    /// Counted from the latest change: keys pressed at 0, 0.2 and 0.4 lead to one search, at 0.7.
    /// </summary>
    private const float TypingPause = 0.3f;

    private static readonly Term Title = new("Friends/Title", "Friends", "دوستان");
    private static readonly Term Mine = new("Friends/Mine", "My friends", "دوستان من");
    private static readonly Term Received = new("Friends/Received", "Requests", "درخواست‌ها");
    private static readonly Term Sent = new("Friends/Sent", "Sent", "ارسال‌شده‌ها");
    private static readonly Term Find = new("Friends/Find", "Find players", "یافتن بازیکن");
    private static readonly Term Blocked = new("Friends/Blocked", "Blocked", "مسدودشده‌ها");
    private static readonly Term OwnName = new("Friends/OwnName", "Your user name", "نام کاربری تو");
    private static readonly Term SearchHint = new("Friends/SearchHint", "Name or user name", "نام یا نام کاربری");

    private static readonly Term NoFriends = new(
        "Friends/None",
        "No friends yet. Choose “Find players” and send a request.",
        "هنوز دوستی نداری. از «یافتن بازیکن» درخواست دوستی بفرست.");

    private static readonly Term NoRequests = new(
        "Friends/NoRequests",
        "No requests. Give your name to your friends, so that they can find you.",
        "درخواستی نداری. نامت را به دوستانت بده تا پیدایت کنند.");

    private static readonly Term NoneSent = new(
        "Friends/NoneSent",
        "The requests that you send wait here until they are answered.",
        "درخواست‌هایی که می‌فرستی تا رسیدن پاسخ اینجا می‌مانند.");

    private static readonly Term NoneBlocked = new(
        "Friends/NoneBlocked",
        "Nobody is blocked. Block a player, and nothing from them will reach you.",
        "کسی را مسدود نکرده‌ای. از بازیکن مسدودشده هیچ پیامی به تو نمی‌رسد.");

    private static readonly Term NoneFound = new(
        "Friends/NoneFound", "Nobody goes by that name. Try a part of it.", "کسی با این نام پیدا نشد. بخشی از نام را بنویس.");

    /// <summary>
    /// Kept outside the page, so that OpenFriends and OpenRequests can choose the tab before the
    /// page opens.
    /// </summary>
    private static readonly Variable<string> s_tab = GlobalNameVariables.Shared(Name).Declare("Tab", nameof(Mine));

    public static InstructionList OpenFriends => [s_tab.Becomes(nameof(Mine)), Navigation.Open(Name)];
    public static InstructionList OpenRequests => [s_tab.Becomes(nameof(Received)), Navigation.Open(Name)];

    /// <summary>
    /// Leads to the requests if a notification of one is unread, and otherwise to the friends. The
    /// badge adds up both kinds: two requests and one new friend show as 3.
    /// </summary>
    public static GameObject Entry() => HomeEntries.Entry(
        $"Open {Name}",
        Icons.Friends,
        Title,
        [new InstructionIf([new ConditionLess(0, Inbox.Requests.Length)], OpenRequests, OpenFriends)],
        Badge(Getter.Of(static () => (double)Inbox.Requests.Count + Inbox.NewFriends.Count)));

    public static GameObject Build()
    {
        // One status is enough for the four sections, since Circle.Load fetches all their lists
        // together.
        var status = new ListStatus(Circle.Load);
        // The number on Received counts requests that still await an answer, so it stays after
        // their notifications are read. The number on Mine counts unread notifications, and goes
        // once that tab has been in view.
        var tabs = Column(
            "Tabs",
            Tab(nameof(Mine), Icons.Friends, Mine, Inbox.NewFriends.Length),
            Tab(nameof(Find), Icons.Search, Find, 0),
            Tab(nameof(Received), Icons.Bell, Received, Circle.RequestsReceived.Length),
            Tab(nameof(Sent), Icons.Time, Sent, 0),
            Tab(nameof(Blocked), FriendActions.BlockIcon, Blocked, 0),
            Spacer(),
            Column(
                "Own Name",
                Label(OwnName, TextRole.Caption, Tones.Muted).Centered(),
                Label("Username", Player.Username, TextRole.Strong).Verbatim().Lines(1).Centered())
                .Gap(0).Padding(16).Surface(Tones.Sunken)).Panel(16).Width(272);
        // Links the event to the instruction below: the event on the Mine section writes the id of
        // the removed friend here, and dropRow then reads it.
        var removed = Variable.Of("");
        // Self is the section that carries the event, and its child is the list that Section names
        // after the tab. If that name changed, this path would no longer find the list.
        var dropRow = new InstructionRemoveFriendFromLists
        {
            m_Friends = Circle.Friends,
            m_ScrollView = Objects.Self.Child(nameof(Mine)),
            m_UserId = removed,
        };
        // The sections lie in the same box, and each shows by its own tab. Reading deletes
        // notifications, so Mine and Received are each tied to their own view and their own ids.
        var sections = Box(
            "Sections",
            Section(nameof(Mine), status, Circle.Friends, Icons.Friends, NoFriends)
                .On(new EventBackendOnRemoveFriend { m_SetUserId = removed }, [dropRow])
                .ReadsWhen(InView(nameof(Mine)), Inbox.NewFriends),
            Section(nameof(Received), status, Circle.RequestsReceived, Icons.Bell, NoRequests)
                .ReadsWhen(InView(nameof(Received)), Inbox.Requests),
            Section(nameof(Sent), status, Circle.RequestsSent, Icons.Time, NoneSent),
            Section(nameof(Blocked), status, Circle.Blocked, FriendActions.BlockIcon, NoneBlocked),
            Search().Fill(16).ShownWhen(s_tab.Is(nameof(Find))));
        var body = Row("Body", tabs, Column("Panel", sections.Grow()).Panel(0).Grow()).Gap(16).Stretch();
        // Reloading at every opening does not disturb the rows, because Circle leaves a list alone
        // when the fetched entries are the same.
        return Navigation.HomePage(Name, Title, body).OnOpened([NotificationLook.EndAnnouncement, status.Reload]);
    }

    /// <summary>
    /// The tab alone would not do: it keeps its value while another page is open, and notifications
    /// would then be read unseen.
    /// </summary>
    private static Getter<bool> InView(string tab) => Getter.All([Navigation.Current.Is(Name), s_tab.Is(tab)]);

    private static GameObject Tab(string tab, Sprite icon, Term label, Getter<double> waiting) =>
        Row($"Tab {tab}", Icon(icon, Tones.AccentText), Label(label, TextRole.Strong).Lines(1).Grow(), Badge(waiting))
            .Gap(16).Padding(16, 0).Height(56).AsTab(s_tab.Is(tab)).OnClick([s_tab.Becomes(tab)]);

    /// <summary>
    /// The status is shared, but emptiness is judged by this section's own list, so one section can
    /// show its hint while another shows rows.
    /// </summary>
    private static GameObject Section(string tab, ListStatus status, ListVariable entries, Sprite icon, Term whenEmpty) => status
        .Frame(PlayerRow.List(tab, entries, FriendActions.Row), entries.Length.Is(0), icon, whenEmpty)
        .Fill(new Insets(16, 16, 4, 16)).ShownWhen(s_tab.Is(tab));

    private static GameObject Search()
    {
        // What the player types travels as the cursor of the search call, and the answer is
        // collected in found. An empty text is sent as well, as when the tab is first opened.
        var text = Variable.Of("");
        var found = ListVariable.Of<string>();
        var status = new ListStatus(
            [new InstructionRpcSearchUsers { m_RPC = RpcIds.SearchUsers, m_Cursor = text, m_Collector = found }]);
        var field = TextBox("Search", text, SearchHint, maxLength: 32, icon: Icons.Search);
        var rows = PlayerRow.List("Found", found, FriendActions.Row);
        var results = status.Frame(rows, found.Length.Is(0), Icons.Search, NoneFound);
        // The first event comes both when the tab appears and when it goes, and the requirement
        // lets just the former through. The wait gives the field a frame to be shown before it
        // takes the focus. In the second, Restart breaks off a wait that is still running; without
        // it, each letter would start a search of its own.
        return Column("Finder", field, results.Grow()).Gap(16)
            .On(new EventOnChange<bool>(InView(nameof(Find))),
            [
                new InstructionRequire([InView(nameof(Find))]),
                new InstructionWait(0),
                new InstructionFocus(field),
                status.Reload,
            ])
            .On(new EventOnChange<string>(text), [new InstructionWait(TypingPause), status.Reload], Overlap.Restart);
    }
}
