namespace Gamehub.Engine.Ui.Controls;

/// <summary>A key that presses the control on the same object. Of several with one key, the frontmost gets it.</summary>
public sealed class Shortcut(Key key) : UiComponent
{
    /// <summary>Raised after the control, if there is one, has been pressed.</summary>
    public event Action? Pressed;

    public Key Key { get; } = key;

    internal bool IsAvailable => GetComponent<Selectable>()?.IsInteractable != false;

    internal void Invoke()
    {
        GetComponent<Selectable>()?.Submit();
        Pressed?.Invoke();
    }
}
