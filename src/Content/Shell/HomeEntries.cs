namespace Gamehub.Content.Shell;

/// <summary>The buttons that lead away from the front page. A badge sits on a button's upper corner.</summary>
public static class HomeEntries
{
    /// <summary>A button of the dock that opens the page of that name. It is itself named "Open" and that name.</summary>
    public static GameObject Entry(string page, Sprite icon, Term label, GameObject? badge = null) =>
        Entry($"Open {page}", icon, label, [Navigation.Open(page)], badge);

    public static GameObject Entry(string name, Sprite icon, Term label, InstructionList action, GameObject? badge = null) =>
        Row(
            name,
            Icon(icon, Tones.AccentText, 28),
            Label(label, TextRole.Strong).Lines(1),
            badge?.At(TextAnchor.UpperRight, -4, -2))
            .Centered().Grow().Height(56).Surface(Color.Clear).AsButton().OnClick(action);

    /// <summary>A small button for the row of a game's title on its card, such as a tutorial's.</summary>
    public static GameObject Extra(string name, Term label, InstructionList action) =>
        SecondaryButton(name, label).Set<Text>(text => text.FontSize = 14).Padding(16, 0).Height(36).MinWidth(0).OnClick(action);

    /// <summary>A button of the top bar.</summary>
    public static GameObject Tool(string name, Sprite icon, InstructionList action, GameObject? badge = null) =>
        IconButton(name, icon).Holding(badge?.At(TextAnchor.UpperRight, 6, 6)).OnClick(action);
}
