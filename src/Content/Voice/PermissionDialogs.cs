using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Voice;

/// <summary>The questions that stand between the game and the player's microphone and camera.</summary>
public static class PermissionDialogs
{
    public const string Unblock = "Unblock Microphone";

    private static readonly Term MicrophoneTitle =
        new("Permission/Microphone", "Use your microphone?", "از میکروفون استفاده شود؟");
    private static readonly Term CameraTitle = new("Permission/Camera", "Use your camera?", "از دوربین استفاده شود؟");
    private static readonly Term Allow = new("Permission/Allow", "Allow", "اجازه می‌دهم");
    private static readonly Term Deny = new("Permission/Deny", "Don't allow", "اجازه نمی‌دهم");
    private static readonly Term BlockedTitle = new("Permission/Blocked", "Your microphone is blocked", "میکروفون مسدود است");

    private static readonly Term MicrophoneWhy = new(
        "Permission/MicrophoneWhy",
        "The other players hear you only while your microphone is switched on. Nothing is recorded.",
        "بازیکن‌های دیگر فقط وقتی صدایت را می‌شنوند که میکروفون را روشن کرده باشی. چیزی ضبط نمی‌شود.");

    private static readonly Term CameraWhy = new(
        "Permission/CameraWhy",
        "The others in the call see you only once you publish your video.",
        "دیگران فقط پس از آنکه تصویرت را بفرستی تو را می‌بینند.");

    private static readonly Term BlockedWhy = new(
        "Permission/BlockedWhy",
        "You told the game not to use it. Allow it now, so that the others can hear you?",
        "پیش‌تر به بازی اجازهٔ استفاده از آن را نداده‌ای. حالا اجازه می‌دهی تا دیگران صدایت را بشنوند؟");

    public static string PopupOf(Permission permission) => $"{permission} Permission";

    public static void Register()
    {
        Add(Permission.Microphone, VoiceIcons.Microphone, MicrophoneTitle, MicrophoneWhy);
        Add(Permission.Camera, VoiceIcons.Camera, CameraTitle, CameraWhy);
        Dialogs.AddQuestion(Unblock, BlockedTitle, BlockedWhy, Allow);
        Permissions.Ask = Ask;
    }

    /// <summary>Offers to take back a refusal of the microphone, and runs a list if the player does.</summary>
    public static Instruction OfferToUnblock(InstructionList then) => new ShowPopup
    {
        m_PopupName = Unblock,
        m_Events = [[new InstructionCall(() => Permissions.Remember(Permission.Microphone, PermissionAnswer.Granted)), .. then]],
    };

    // Enter does not allow: a player who is just sending a chat line must not grant a microphone by it.
    private static void Add(Permission permission, Sprite icon, Term title, Term why) => Dialogs.Add(PopupOf(permission), () =>
        Dialogs.Dialog(
            title,
            Column("Why", Icon(icon, Tones.AccentText, 48), Dialogs.Body(why)).Gap(16).Centered(),
            PrimaryButton("Allow", Allow),
            SecondaryButton("Deny", Deny).Hotkey(Key.Escape)));

    /// <summary>A question that goes away with its scene has not been answered, and will be asked again.</summary>
    private static async Task<PermissionAnswer> Ask(Permission permission)
    {
        var answer = PermissionAnswer.Denied;
        var popup = UIPopup.Get(PopupOf(permission))!;
        popup.SetEvents(() => answer = PermissionAnswer.Granted, () => answer = PermissionAnswer.DeniedForGood).Show();
        await Wait.Until(() => answer != PermissionAnswer.Denied || !popup.IsAlive, owner: null);
        return answer;
    }
}
