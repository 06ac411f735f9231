/*
 * Builds the account panel of the profile page and registers the popups it opens. Build picks one
 * sentence and one sign-out question for a guest and another for everyone else, and adds a row for
 * each sign-in method through LinkRow. Which button a row shows follows from Player.Email or
 * Player.GoogleId, where an empty value means not linked. Linking an e-mail address is left to
 * EmailLinkDialog; the other changes run through Change, which refreshes the account afterwards so
 * that the rows can follow. Register has to run before a button here is pressed, because popups
 * are opened by name.
 */
using Gamehub.Client.Backend.Linking;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;

namespace Gamehub.Content.Profile;

/// <summary>The ways into the player's account, and the way out of it.</summary>
internal static class AccountPanel
{
    /// <summary>
    /// These names tie Register to the ShowPopup nodes below: a popup is added under a name and
    /// opened by the same string, so both sides must use the constant.
    /// </summary>
    private const string EmailPopup = "Link Email";
    private const string UnlinkPopup = "Unlink Email";
    private const string SignOutPopup = "Sign Out Question";
    private const string GuestPopup = "Guest Warning";

    private static readonly Term Title = new("Profile/Account", "Account", "حساب کاربری");
    private static readonly Term Guest = new(
        "Profile/Guest",
        "You play as a guest. Link an e-mail address to keep your account safe.",
        "مهمان هستی. برای اینکه حسابت از دست نرود یک ایمیل به آن وصل کن.");
    private static readonly Term Safe =
        new("Profile/Safe", "You can sign in to this account on any machine.", "از هر دستگاهی می‌توانی وارد این حساب شوی.");
    private static readonly Term Email = new("Profile/EmailAddress", "E-mail", "ایمیل");
    private static readonly Term Google = new("Profile/GoogleAccount", "Google", "گوگل");
    /// <summary>
    /// Stands in the Google row in place of the id, which is not shown. The e-mail row shows the
    /// address itself, so it needs only NotLinked from this pair.
    /// </summary>
    private static readonly Term Linked = new("Profile/Linked", "Linked", "وصل است");
    private static readonly Term NotLinked = new("Profile/NotLinked", "Not linked", "وصل نیست");
    private static readonly Term Link = new("Profile/DoLink", "Link", "اتصال");
    private static readonly Term Unlink = new("Profile/DoUnlink", "Unlink", "قطع اتصال");
    private static readonly Term UnlinkTitle = new("Profile/UnlinkTitle", "Unlink your e-mail address?", "اتصال ایمیل قطع شود؟");
    private static readonly Term UnlinkMessage = new(
        "Profile/UnlinkMessage",
        "You will no longer be able to sign in with {Value}.",
        "دیگر نمی‌توانی با {Value} وارد حسابت شوی.");
    private static readonly Term GoogleTaken = new(
        "Profile/GoogleTaken", "That Google account belongs to another player.", "این حساب گوگل به بازیکن دیگری وصل است.");
    private static readonly Term OtherGoogle = new(
        "Profile/OtherGoogle",
        "That is not the Google account that is linked here.",
        "این همان حساب گوگلی نیست که وصل کرده بودی.");
    private static readonly Term SignOut = new("Profile/SignOut", "Sign out", "خروج از حساب");
    private static readonly Term SignOutTitle = new("Profile/SignOutTitle", "Sign out?", "از حسابت خارج می‌شوی؟");
    private static readonly Term SignOutMessage = new(
        "Profile/SignOutMessage",
        "Everything stays in your account until you sign in again.",
        "همه‌چیز تا وقتی دوباره وارد شوی در حسابت می‌ماند.");
    private static readonly Term GuestTitle = new(
        "Profile/GuestTitle", "You will lose this account", "این حساب را از دست می‌دهی");
    private static readonly Term GuestMessage = new(
        "Profile/GuestMessage",
        "A guest cannot sign in again. Your chips, gems, items, level and friends will be gone for good. "
        + "To keep them, link an e-mail address first.",
        "مهمان نمی‌تواند دوباره وارد شود. سکه‌ها، الماس‌ها، وسایل، سطح و دوستانت برای همیشه از دست می‌روند. "
        + "برای نگه داشتنشان اول یک ایمیل وصل کن.");

    public static void Register()
    {
        Dialogs.Add(EmailPopup, EmailLinkDialog.Build);
        // Only the words are fixed here. The address for {Value} and the steps to run come from
        // the ShowPopup node in EmailLink that opens the question.
        Dialogs.AddQuestion(UnlinkPopup, UnlinkTitle, UnlinkMessage, Unlink, isDangerous: true);
        Dialogs.AddQuestion(SignOutPopup, SignOutTitle, SignOutMessage, SignOut);

        // Without Enter: an account must not be lost to a key that is still held.
        Dialogs.Add(GuestPopup, () => Dialogs.Dialog(
            GuestTitle,
            Dialogs.Body(GuestMessage),
            DangerButton("Confirm", SignOut),
            SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));
    }

    public static GameObject Build()
    {
        // The popup's name is a getter over IsGuest, so one button serves both cases: a guest gets
        // the warning about losing the account, anyone else the plain question. Both popups
        // receive the same steps, which open the front page first and sign out after that.
        var signOut = new ShowPopup
        {
            m_PopupName = Player.IsGuest.Select(isGuest => isGuest ? GuestPopup : SignOutPopup),
            m_Events = [[Navigation.Open(Navigation.FrontPage), .. SignIn.SignOut]],
        };
        var standing =
            Label("Standing", Player.IsGuest.Select(static isGuest => isGuest ? Guest : Safe), TextRole.Caption, Tones.Muted);
        // Where Google is not offered the second child of Links is null, and the e-mail row has
        // the width to itself.
        return Column(
            "Account",
            Row(
                "Heading",
                Column("Title", Label(Title, TextRole.Heading), standing).Gap(0).Grow(),
                SecondaryButton("Sign Out", SignOut, Icons.Exit).OnClick([signOut])),
            Row("Links", EmailLink().Grow(), GoogleAccount.IsOffered ? GoogleLink().Grow() : null).Gap(16)).Gap(16).Panel();
    }

    /// <summary>
    /// The state line is the address when there is one and the word for "not linked" when it is
    /// empty. The same emptiness decides between the two buttons, so text and button agree.
    /// </summary>
    private static GameObject EmailLink() => LinkRow(
        "Email",
        Icons.Mail,
        Email,
        Player.Email.Select(static address => address.Length > 0 ? address : NotLinked.Text),
        Player.Email.Is(""),
        link: [new ShowPopup { m_PopupName = EmailPopup }],
        unlink:
        [
            new ShowPopup
            {
                // The question names the current address, and the steps check again that there is
                // one before the backend is asked. That check stands outside Change, so when the
                // address is already gone the list stops there without the toast that reports a
                // failed change.
                m_PopupName = UnlinkPopup,
                m_Texts = ["", Player.Email],
                m_Events =
                [
                    [
                        // The answer to an earlier question may have come while this one was open.
                        new InstructionRequire([Getter.Not(Player.Email.Is(""))]),
                        Change(new InstructionBackendUnlinkEmailFromAccount { m_Email = Player.Email }, Form.NoAnswer),
                    ],
                ],
            },
        ]);

    private static GameObject GoogleLink()
    {
        // Holds the error code of the last attempt. The backend nodes write it through
        // m_ErrorCode, and the text of the failure toast is derived from it.
        var status = Variable.Of(0.0);
        // 409 gives GoogleTaken and 404 gives OtherGoogle. Anything else, including the 0 that is
        // left when the backend was never reached, gives the general "no answer" text.
        var why = status.Select(code => code switch { 409 => GoogleTaken, 404 => OtherGoogle, _ => Form.NoAnswer });
        // The code goes back to 0 first: after a 409, a second try that stops at the connection
        // check would otherwise still blame another player's account. The token is asked for
        // before Change, because the change sends GoogleAccount.Token; a failure while asking lies
        // outside the try and does not raise its toast.
        InstructionList WithToken(Instruction change) => [status.Becomes(0), .. GoogleAccount.AskForToken, Change(change, why)];
        return LinkRow(
            "Google",
            Icons.Globe,
            Google,
            Player.GoogleId.Select(static id => id.Length > 0 ? Linked.Text : NotLinked.Text),
            Player.GoogleId.Is(""),
            WithToken(new InstructionBackendLinkGoogleToAccount { m_GoogleToken = GoogleAccount.Token, m_ErrorCode = status }),
            WithToken(
                new InstructionBackendUnlinkGoogleFromAccount { m_GoogleToken = GoogleAccount.Token, m_ErrorCode = status }));
    }

    // Without a connection the link nodes do nothing and go on, which would pass for success.
    private static InstructionTry Change(Instruction change, Getter<Term> whyNot) => new()
    {
        m_Try = [new InstructionRequire([ConnectionKeeper.IsConnected]), change, .. Player.RefreshAccount],
        m_OnFailed = [Toasts.Toast(whyNot, isProblem: true)],
    };

    /// <summary>
    /// Link is shown when isFree holds and Unlink when it does not, so exactly one of them is
    /// visible. Both buttons are built up front and only their visibility follows the getter, so
    /// the row needs no rebuilding when the account changes.
    /// </summary>
    private static GameObject LinkRow(
        string name, Sprite icon, Term title, Getter<string> state, Getter<bool> isFree,
        InstructionList link, InstructionList unlink) => Row(
        name,
        Icon(icon, Tones.AccentText, 32),
        Column("About", Label(title, TextRole.Strong), Label("State", state, TextRole.Caption, Tones.Muted).Verbatim().Lines(1))
            .Gap(0).Grow(),
        SecondaryButton("Link", Link).OnClick(link).ShownWhen(isFree),
        SecondaryButton("Unlink", Unlink).OnClick(unlink).ShownWhen(Getter.Not(isFree)))
        .Gap(16).Padding(16).Surface(Tones.Sunken);
}
