namespace Gamehub.Engine.Ui;

/// <summary>The keyboard's road through the interface: the focused control first, then Tab, then the shortcuts.</summary>
public static class Focus
{
    public static Selectable? Current { get; private set; }

    public static void Set(Selectable? control)
    {
        if (control == Current)
            return;

        var former = Current;
        Current = control;
        former?.NotifyFocus(false);
        control?.NotifyFocus(true);
    }

    /// <summary>The enabled components that the player can get at, in drawing order: shown, and behind no modal element.</summary>
    public static List<T> Reachable<T>() where T : Component
    {
        List<T> found = [];
        foreach (var canvas in Canvas.All.Where(canvas => canvas.IsOnScreen))
            Collect(canvas.RectTransform, found);
        return found;
    }

    internal static void DispatchKeyboard()
    {
        if (Current is { } focused && (!focused.IsReachable || Input.KeyboardEvents.Count > 0 && IsBehindModal(focused)))
            Set(null);

        for (var i = 0; i < Input.KeyboardEvents.Count; i++)
        {
            var input = Input.KeyboardEvents[i];
            if (Current?.HandleKeyboard(input) == true || input is not KeyChanged { IsDown: true } key)
                continue;

            if (key.Key == Key.Tab)
                Move(key.Modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
            else if (Input.WasPressed(key.Key))
                RunShortcut(key.Key);
        }
    }

    private static bool IsBehindModal(Selectable control) => !Reachable<Selectable>().Contains(control);

    private static void RunShortcut(Key key)
    {
        // While the player types, letters and digits are text; only Enter and Esc go on to the screen.
        if (!App.Host.IsTyping || key is Key.Enter or Key.Escape)
            Reachable<Shortcut>().FindLast(shortcut => shortcut.Key == key && shortcut.IsAvailable)?.Invoke();
    }

    /// <summary>Gives the keyboard to the next control or, with a step of -1, to the one before.</summary>
    public static void Move(int step)
    {
        var controls = Reachable<Selectable>().FindAll(control => control.IsInteractable && control.IsTabStop);
        if (controls.Count == 0)
            return;

        var index = Current is null ? -1 : controls.IndexOf(Current);
        var next = controls[index < 0 && step < 0 ? controls.Count - 1 : (index + step + controls.Count) % controls.Count];
        Set(next);
        next.GetComponentInParent<ScrollView>()?.Reveal(next.RectTransform);
    }

    private static void Collect<T>(RectTransform element, List<T> found) where T : Component
    {
        if (element.Group is { BlocksRaycasts: false })
            return;

        if (element.GameObject.GetComponent<Modal>() is { IsActiveAndEnabled: true })
            found.Clear();
        found.AddRange(element.GameObject.Components.OfType<T>().Where(component => component.IsActiveAndEnabled));
        foreach (var child in element.Children)
        {
            if (child is RectTransform { IsShown: true, OwnCanvas: null } shown)
                Collect(shown, found);
        }
    }
}
