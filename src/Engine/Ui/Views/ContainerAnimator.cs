namespace Gamehub.Engine.Ui.Views;

/// <summary>Adds to the showing and hiding of the container on the same object.</summary>
public abstract class ContainerAnimator : UiAnimator
{
    public abstract void Show();

    public abstract void Hide();

    /// <summary>A show that was under way is being taken back.</summary>
    public virtual void ReverseShow() => Hide();

    /// <summary>A hide that was under way is being taken back.</summary>
    public virtual void ReverseHide() => Show();

    public virtual void InstantShow() { }

    public virtual void InstantHide() { }
}
