/*
 * Registers the scene of the menus: a screen that holds the front page and the other pages, with
 * the social hub and the offers beside it. The front page stacks a top bar, the row of game cards
 * and a dock. All the pages are built together with the scene, and the buttons move between them
 * by page name through Navigation, so a button and its page must use the same name.
 */
using Gamehub.Content.Account;
using Gamehub.Content.Developer;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Leaderboard;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Locker;
using Gamehub.Content.Matches;
using Gamehub.Content.Profile;
using Gamehub.Content.Settings;
using Gamehub.Content.Shell;
using Gamehub.Content.Shop;
using Gamehub.Content.Social;
using Gamehub.Content.Social.Chat;
using Gamehub.Content.Social.Friends;
using Gamehub.Content.Social.Notifications;
using Gamehub.Content.Social.Parties;
using static Gamehub.Content.Shell.HomeEntries;

namespace Gamehub.Content.Home;

/// <summary>The menus of a signed-in player: the front page, and the pages that it leads to.</summary>
public static class HomeScene
{
    /// <summary>
    /// The same constant that other scenes use to come back here, as the tutorial does when it
    /// ends.
    /// </summary>
    public const string Name = Navigation.SceneName;

    /// <summary>
    /// Only the function is handed over at registration; the pages are built when it is called.
    /// Later children lie over earlier ones, so a new page belongs before the rejoin offer.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, () =>
    [
        Screen(
            "Home Screen",
            [
                Backdrop(),
                Column(Navigation.FrontPage, TopBar(), Modes().Grow(), Dock()).Gap(16).Padding(32, 24).Fill().AsHomePage(),

                // Pages, and after them what lies over every page.
                SearchPage.Build(),
                LobbyBrowser.Build(),
                CreateLobbyPage.Build(),
                LobbyPage.Build(),
                FriendsPage.Build(),
                ChatPage.Build(),
                PartyPage.Build(),
                NotificationsPage.Build(),
                ProfilePage.Build(),
                ShopPage.Build(),
                LockerPage.Build().ReadsWhen(Navigation.Current.Is(LockerPage.Name), Inbox.Items),
                LeaderboardPage.Build(),
                RejoinOffer.Build(),
            ]),
        SocialHub.Build(),
        new GameObject("Offers", new OffersHere()),
    ]);

    /// <summary>
    /// The spacers without a size take up the free room on both sides of the wallet, which keeps it
    /// between the player's badge and the tools.
    /// </summary>
    private static GameObject TopBar() => Row(
        "Top Bar",
        [
            PlayerBar.Badge("Open Profile").OnClick([Navigation.Open(ProfilePage.Name)]),
            Spacer(),
            PlayerBar.Wallet(),
            Spacer(8),
            DeveloperMenu.Button(),
            NotificationsPage.Tool(),
            SettingsScreen.Button(),
        ]).Height(72);

    /// <summary>
    /// Only the Fistello card is given extra buttons, for the tutorial and the training. These
    /// don't pass through Play.
    /// </summary>
    private static GameObject Modes() => Row(
        "Modes",
        ModeCard.Build(GameModes.Hokm, Play(GameModes.Hokm)),
        ModeCard.Build(GameModes.EvilSeven, Play(GameModes.EvilSeven)),
        ModeCard.Build(GameModes.Fistello, Play(GameModes.Fistello), TutorialScene.Button(), TrainingScene.Button()))
        .Gap(24).Stretch();

    /// <summary>
    /// The one place that decides what the cards start, so a step that every mode needs before its
    /// search can be added here.
    /// </summary>
    private static InstructionList Play(GameMode mode) => SearchPage.Open(mode);

    /// <summary>
    /// The locker's badge follows the number of inbox items, the same list that is tied to the
    /// locker page being the current one.
    /// </summary>
    private static GameObject Dock() => Row(
        "Dock",
        [
            HomeEntries.Entry(LobbyBrowser.Name, LobbyBrowser.Door, LobbyBrowser.Title),
            FriendsPage.Entry(),
            ChatPage.Entry(),
            PartyPage.Entry(),
            Entry(ShopPage.Name, Icons.Shop, ShopPage.Title),
            Entry(LockerPage.Name, Icons.Chest, LockerPage.Title, SocialWidgets.Badge(Inbox.Items.Length)),
            Entry(LeaderboardPage.Name, Icons.Cup, LeaderboardPage.Title),
        ]).Panel(8);
}
