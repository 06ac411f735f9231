using Gamehub.Client.Toolkit.Views;

namespace Gamehub.Content.Kit;

/// <summary>
/// The popups' common frame. A feature registers its own popups here by name, and shows them with the popup node.
/// </summary>
public static class Dialogs
{
    /// <summary>A title and a message, given as the popup's two texts, and an OK button.</summary>
    public const string Message = "Message";

    /// <summary>The instruction that closes the popup in which it runs.</summary>
    public static Instruction Close =>
        new InstructionHidePopup
        {
            m_Popup = Objects.Self.Select(static self => self?.GetComponentInParent<UIPopup>()?.GameObject),
        };

    public static void Register() => Add(Message, () =>
        Dialog(
            CommonTerms.Value,
            Body(CommonTerms.Value),
            PrimaryButton("Ok", CommonTerms.Ok).Hotkey(Key.Enter).Hotkey(Key.Escape)));

    public static void Add(string name, Func<GameObject> build) =>
        Resources.RegisterTemplate(UIPopup.Folder + name, () => build().Named(name));

    /// <summary>
    /// Registers a question. Its first button, "Confirm", is Enter and its second, "Cancel", is Esc; the popup's two texts are
    /// the parameter "Value" of its title and of its message.
    /// </summary>
    public static void AddQuestion(
        string name, Term title, Term message, Term confirm, bool isDangerous = false) => Add(name, () =>
        Dialog(
            title,
            Body(message),
            (isDangerous ? DangerButton("Confirm", confirm) : PrimaryButton("Confirm", confirm)).Hotkey(Key.Enter),
            SecondaryButton("Cancel", CommonTerms.Cancel).Hotkey(Key.Escape)));

    public static GameObject Body(Term message) => Label(message, tone: Tones.Muted).Centered();

    /// <summary>
    /// A popup: a card over a dimmed screen. Each of the buttons closes it; one that must not belongs in the body. The title
    /// and the body's translated labels are the popup's labels, and the body's pictures without a sprite are its images.
    /// </summary>
    public static GameObject Dialog(Term title, GameObject body, params GameObject[] buttons)
    {
        var heading = Label(title, TextRole.Heading).Centered();
        var actions = buttons.Length == 0 ? null : Row("Buttons", [.. buttons.Select(button => button.Grow())]).Gap(16);
        var popup = new UIPopup
        {
            Labels =
                [.. heading.GetComponents<Text>(), .. body.GetComponentsInChildren<Localize>().Select(label => label.Target)],
            Images = [.. body.GetComponentsInChildren<Image>().Where(image => image is { NeedsSprite: true, Sprite: null })],
            Buttons = [.. buttons.Select(button => button.GetComponent<Button>()!)],
        };
        var card = Column("Card", Column("Heading", heading, Flourish()), body, actions).Gap(24).Panel(32).Width(520);
        return Box("Dialog", card.At(TextAnchor.MiddleCenter)).Surface(Tones.Scrim, radius: 0).Fill().With(new Modal(), popup)
            .WithViewSounds();
    }
}
