/*
 * Builds the profile page: a card with the avatar and names on the left, and the statistics above
 * the account panel on the right. Opening the page runs the statistics' own load step and then a
 * refresh of the account and the progress. Names can be changed through a popup that Register
 * adds, together with those of AccountPanel, so Register must run before the page is used.
 */
using Gamehub.Client.Toolkit.Application;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Client.Ui.Menus;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;

namespace Gamehub.Content.Profile;

public static class ProfilePage
{
    public const string Name = "Profile";

    private const string RenamePopup = "Rename";

    private static readonly Term Title = new("Profile/Title", "Profile", "پروفایل");
    private static readonly Term Rename = new("Profile/ChangeName", "Change name", "تغییر اسم");
    private static readonly Term Save = new("Profile/Save", "Save", "ذخیره");
    private static readonly Term UsernameUse =
        new("Profile/UsernameUse", "Friends can find you by this user name.", "دوستانت با این نام کاربری پیدایت می‌کنند.");
    private static readonly Term Copied = new("Profile/Copied", "Your user name has been copied.", "نام کاربری‌ات کپی شد.");

    public static void Register()
    {
        // The dialog is given as a function, so it is built when needed and not at registration.
        // NameForm receives the closing step as what follows a successful save.
        Dialogs.Add(RenamePopup, () => Dialogs.Dialog(
            Rename, NameForm.Build(Save, [Dialogs.Close]), SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));
        AccountPanel.Register();
    }

    public static GameObject Build()
    {
        // The panel hands its load step out because this page, not the panel, knows when it has
        // been opened.
        var statistics = StatisticsPanel.Build(out var loadStatistics);
        var body =
            Row("Body", Card(), Column("Records", statistics.Grow(), AccountPanel.Build()).Gap(16).Grow()).Gap(24).Stretch();
        // A try without a failure list: when there is no connection, or a refresh fails, nothing
        // is reported and the page keeps showing the values it already has.
        var refresh = new InstructionTry
        {
            m_Try = [new InstructionRequire([ConnectionKeeper.IsConnected]), .. Player.RefreshAccount, .. Player.RefreshProgress],
        };
        return Navigation.HomePage(Name, Title, body, PlayerBar.Wallet()).OnOpened([loadStatistics, refresh]);
    }

    private static GameObject Card()
    {
        var name = BlankLabel("Name", TextRole.Heading).Verbatim().Lines(1).Centered();
        var username = BlankLabel("Username").Verbatim().Lines(1).Grow();
        // Fills both labels in one node. The list is used twice at the end of this method: once at
        // the start, to replace the blank labels, and again whenever DisplayName changes, so that
        // a rename shows without reopening the page.
        InstructionList showNames =
        [
            new InstructionHudSetupUserProfile
            {
                m_Name = Player.DisplayName,
                m_UserName = Player.Username,
                m_TextName = name,
                m_TextUsername = username,
            },
        ];
        var copy = IconButton("Copy", Icons.Copy, 40)
            .OnClick([new InstructionCopyToClipboard { m_Text = Player.Username }, Toasts.Toast(Copied)]);
        // The card has a fixed width of 352, and the Records column beside it grows into the rest.
        return Column(
            "Card",
            Spacer(),
            Avatar("Avatar", Player.Avatar, 184),
            Spacer(8),
            name,
            PlayerBar.Progress(),
            Spacer(),
            Row("Handle", username, copy).Padding(new Insets(16, 4, 4, 4)).Surface(Tones.Sunken),
            Label(UsernameUse, TextRole.Caption, Tones.Muted).Centered(),
            Spacer(8),
            SecondaryButton("Change Name", Rename, Icons.Edit).OnClick([new ShowPopup { m_PopupName = RenamePopup }]))
            .Centered().Panel().Width(352)
            .OnStart(showNames).On(new EventOnChange<string>(Player.DisplayName), showNames);
    }
}
