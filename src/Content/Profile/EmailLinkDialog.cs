/*
 * Builds the dialog that links an e-mail address and a password to the account. The two boxes
 * write to local variables, and one list of steps checks them, checks the connection, calls the
 * backend, refreshes the account, reports success and closes. A failed demand shows its own text;
 * a refusal by the backend goes through the On Refused object, which turns the error code into a
 * text for the form's refusal line. Each call of Build makes its own form and variables, so
 * nothing typed is carried over.
 */
using System.Net.Mail;
using Gamehub.Client.Backend.Linking;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Accounts;

namespace Gamehub.Content.Profile;

/// <summary>Asks for an e-mail address and a password, and links them to the account.</summary>
internal static class EmailLinkDialog
{
    private static readonly Term Title = new("Link/Title", "Link an e-mail address", "اتصال ایمیل");
    private static readonly Term Purpose = new(
        "Link/Purpose",
        "With it and a password you can sign in on any machine.",
        "با ایمیل و رمز عبور از هر دستگاهی وارد حسابت می‌شوی.");
    private static readonly Term Address = new("Link/AddressHint", "E-mail address", "نشانی ایمیل");
    private static readonly Term Password = new("Link/PasswordHint", "A new password", "یک رمز عبور تازه");
    private static readonly Term Link = new("Link/Send", "Link", "اتصال");
    private static readonly Term NotAnAddress =
        new("Link/NotAnAddress", "That is not an e-mail address.", "این نشانی ایمیل درست نیست.");
    private static readonly Term Taken =
        new("Link/Taken", "That address belongs to another account.", "این ایمیل به حساب دیگری وصل است.");
    /// <summary>
    /// Built from the same constant that the check in Build uses, so the number the player reads
    /// and the number enforced stay equal.
    /// </summary>
    private static readonly Term ShortPassword = new(
        "Link/ShortPassword",
        $"A password needs at least {Credential.ShortestPassword} characters.",
        $"رمز عبور باید دست‌کم {Credential.ShortestPassword} حرف داشته باشد.");
    private static readonly Term Done = new("Link/Done", "Your e-mail address is linked.", "ایمیلت وصل شد.");

    public static GameObject Build()
    {
        var form = new Form();
        var address = Variable.Of("");
        var password = Variable.Of("");
        var status = Variable.Of(0.0);
        // The backend can still refuse with 400 an address that passed the check made here, and
        // the player then reads the same text as for that check. Codes other than 409 and 400 give
        // the general "no answer" text.
        var why = status.Select(code => code switch { 409 => Taken, 400 => NotAnAddress, _ => Form.NoAnswer });
        var onRefused = Box("On Refused").Fill().With(new Actions { Instructions = [form.Refuse(why)] });
        // The order matters: the local checks come before the backend call, and the refresh, the
        // toast and the closing come after it, so they are reached only once the link has
        // succeeded. A password of exactly ShortestPassword characters passes, one shorter is
        // refused.
        var submit = form.Send(
        [
            form.Demand(address.Select(text => MailAddress.TryCreate(text, out _)), NotAnAddress),
            form.Demand(password.Select(text => text.Length >= Credential.ShortestPassword), ShortPassword),
            new InstructionRequire([ConnectionKeeper.IsConnected]),
            new InstructionBackendLinkEmailToAccount
            {
                m_Email = address,
                m_Password = password,
                m_ErrorCode = status,
                m_FailedActions = onRefused,
            },
            .. Player.RefreshAccount,
            Toasts.Toast(Done),
            Dialogs.Close,
        ]);
        // Made before the address box, although it stands below it, because submitting the address
        // moves the focus here.
        var passwordField = TextBox("Password", password, Password, isPassword: true, icon: Icons.Lock);
        var addressField = TextBox("Address", address, Address, icon: Icons.Mail)
            .On(new EventOnSubmit(), [new InstructionFocus(passwordField)]);
        // The onRefused object is part of the column so that it lives in the dialog whose backend
        // node calls it. The button works only while the form is idle, which keeps a second Enter
        // from sending the form again. The focus is set after a wait of 0 and not directly in the
        // start step.
        var body = Column(
            "Form",
            Dialogs.Body(Purpose),
            addressField,
            passwordField,
            form.RefusalLine(),
            PrimaryButton("Confirm", Link).Hotkey(Key.Enter).EnabledWhen(form.IsIdle).OnClick(submit),
            onRefused).Gap(16).OnStart([new InstructionWait(0), new InstructionFocus(addressField)]);
        return Dialogs.Dialog(Title, body, SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape));
    }
}
