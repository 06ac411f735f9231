using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Google;
using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Account;

/// <summary>Asking the player for a Google ID token, to sign in, link or unlink with.</summary>
public static class GoogleAccount
{
    private const string WaitingPopup = "Google Waiting";

    private static readonly Term WaitingTitle = new("Google/WaitingTitle", "Continue in your browser", "در مرورگر ادامه بده");

    private static readonly Term Waiting = new(
        "Google/Waiting",
        "Sign in to Google on the page that has opened, then come back here.",
        "در صفحه‌ای که باز شد وارد حساب گوگل شو و بعد به بازی برگرد.");

    private static readonly Term Failed = new("Google/Failed", "Google sign-in was not completed.", "ورود با گوگل کامل نشد.");

    /// <summary>Whether a client id is configured; without one no Google button is shown.</summary>
    public static bool IsOffered => Game.Options.Google is not null;

    /// <summary>The token that <see cref="AskForToken"/> has obtained.</summary>
    public static Getter<string> Token { get; } = new GetStringGetGoogleToken();

    /// <summary>Opens the browser and waits behind a popup that can cancel. A failure is told, and stops the list.</summary>
    public static InstructionList AskForToken
    {
        get
        {
            UIPopup? popup = null;
            var close = new InstructionHidePopup { m_Popup = Getter.Of(() => popup?.GameObject) };
            return
            [
                new InstructionCall(() => (popup = UIPopup.Get(WaitingPopup)!.SetEvents([Cancel])).Show()),
                new InstructionStartGoogleOAuth { m_OnFailed = [close, Toasts.Toast(Failed, isProblem: true)] },
                close,
                new InstructionSetGoogleIdToken { m_TokenId = Token },
            ];
        }
    }

    public static void Register() => Dialogs.Add(WaitingPopup, () => Dialogs.Dialog(
        WaitingTitle,
        Column("Body", Dialogs.Body(Waiting), Spinner()).Gap(16).Centered(),
        SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));

    private static void Cancel() => BackendManager.Singleton?.GetComponent<GoogleAuthManager>()?.StopListening();
}
