/*
 * Turns a release that counts as a click into an event.
 */
namespace Gamehub.Engine.Ui.Controls;

public sealed class Button : Selectable
{
    public event Action? Clicked;

    protected override void OnRelease(bool isClick)
    {
        if (isClick)
            Clicked?.Invoke();
    }
}
