namespace Gamehub.Engine.Ui.Controls;

/// <summary>Shows or sounds the changes of state of the control on the same object.</summary>
public abstract class SelectableAnimator : UiAnimator
{
    public virtual bool IsStateEnabled(SelectionState state) => true;

    public abstract void Play(SelectionState state);
}
