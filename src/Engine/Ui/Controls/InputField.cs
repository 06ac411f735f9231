/*
 * Connects pointer, keyboard and clipboard to an editing model, Editing, which holds the text,
 * caret and selection. Display reads that model to draw it, and answers which place in the text a
 * screen position means. Typing, deleting, cutting, pasting and setting Text all pass through
 * Replace, which raises ValueChanged only if the text really changed. Moving the caret or
 * selection raises nothing.
 */
namespace Gamehub.Engine.Ui.Controls;

/// <summary>One line of text that the player edits. It never holds control characters or direction marks.</summary>
public sealed class InputField : Selectable, IDragHandler
{
    private const double DoubleClickSeconds = 0.35;

    /// <summary>
    /// The starting time is so far back that the first press cannot count as the second of a double
    /// click.
    /// </summary>
    private (double Time, int Place) _lastPress = (double.MinValue, 0);

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised by Enter. While nobody listens, Enter goes on to the screen's shortcut.</summary>
    public event Action? Submitted;

    public required InputFieldText Display { get; init; }

    /// <summary>In UTF-16 code units, or in characters as a reader counts them where <see cref="CountsCharacters"/>.</summary>
    public int MaxLength { get; init => field = Math.Min(value, PlainText.LongestLabel); } = PlainText.LongestLabel;

    /// <summary>Whether <see cref="MaxLength"/> counts characters as a reader does: an emoji, or a letter beyond U+FFFF, as one.</summary>
    public bool CountsCharacters { get; init; }

    /// <summary>Whether the text shows as dots, and cannot be copied.</summary>
    public bool IsPassword { get; set; }

    public EditableText Editing { get; } = new();

    public string Text
    {
        get => Editing.Text;
        set
        {
            // An equal value leaves the caret and selection as they are.
            if (value == Text)
                return;

            // Replace works on the selection, so selecting everything swaps the whole text. The
            // result may be shorter than the value, since it is cleaned and cut to MaxLength.
            Editing.SelectAll();
            Replace(value);
        }
    }

    protected internal override bool KeepsFocusOnClick => true;

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        if (IsFocused)
            Editing.MoveTo(Display.PlaceAt(position), extendsSelection: true);
    }

    void IDragHandler.OnDragEnd() { }

    protected internal override bool HandleKeyboard(InputEvent input)
    {
        if (!IsInteractable)
            return false;

        Display.WakeCaret();
        if (input is TextTyped typed)
            Replace(typed.Text);

        // Typed text counts as used even if nothing of it fitted; a key that HandleKey declines is
        // left to others.
        return input is TextTyped || input is KeyChanged { IsDown: true } key && HandleKey(key.Key, key.Modifiers);
    }

    protected override void OnCreate() => Display.Field = this;

    protected override void OnPress(Vector2 position)
    {
        var place = Display.PlaceAt(position);
        // A second press at the same place within 0.35 seconds selects the word, or the whole of a
        // password, whose dots show no words.
        if (place != _lastPress.Place || Clock.UnscaledTime - _lastPress.Time > DoubleClickSeconds)
            Editing.MoveTo(place, Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift));
        else if (IsPassword)
            Editing.SelectAll();
        else
            Editing.SelectWordAt(place);

        _lastPress = (Clock.UnscaledTime, place);
    }

    protected override void OnFocusChanged(bool isFocused)
    {
        App.Host.IsTyping = isFocused;
        Display.WakeCaret();
        // Arriving by Tab selects everything; any other change of focus drops the selection and
        // keeps the caret.
        if (isFocused && Input.WasPressed(Key.Tab))
            Editing.SelectAll();
        else
            Editing.MoveTo(Editing.Caret);
    }

    private bool HandleKey(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var control = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Left or Key.Right:
                // Arrows follow the screen: Left gives true == false, so backward, in
                // left-to-right text, and true == true, so forward, in right-to-left text.
                Move(forward: key == Key.Left == Display.IsRightToLeft, control, shift);
                break;
            case Key.Home or Key.End:
                Editing.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, this selects the neighbouring character or word for
                // Replace to remove. At the end of the text Delete selects nothing, so nothing
                // changes.
                if (!Editing.HasSelection)
                    Move(forward: key == Key.Delete, control, extendsSelection: true);

                Replace("");
                break;
            case Key.A when control:
                Editing.SelectAll();
                break;
            case Key.C or Key.X when control && Editing.HasSelection && !IsPassword:
                App.Host.Clipboard = Editing.Selection;
                if (key == Key.X)
                    Replace("");

                break;
            case Key.V when control:
                Replace(App.Host.Clipboard.Trim('\r', '\n'));
                break;
            case Key.Enter when Submitted is not null:
                // Enter is used up here even when WasPressed is false and nothing is submitted.
                if (Input.WasPressed(Key.Enter))
                    Submitted();

                break;
            default:
                return false;
        }

        return true;
    }

    private void Move(bool forward, bool byWord, bool extendsSelection)
    {
        // Without Shift, an arrow only collapses a selection to its edge: with 2 to 5 selected,
        // Right goes to 5, not 6.
        if (Editing.HasSelection && !extendsSelection)
            Editing.MoveTo(forward ? Editing.SelectionEnd : Editing.SelectionStart);
        else if (byWord && IsPassword)
            Editing.MoveTo(forward ? Text.Length : 0, extendsSelection);
        else
            Editing.MoveTo(Editing.PlaceBeside(forward, byWord), extendsSelection);
    }

    private void Replace(string text)
    {
        var before = Text;
        Editing.Replace(text, MaxLength, CountsCharacters);
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }
}
