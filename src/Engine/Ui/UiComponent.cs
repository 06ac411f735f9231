namespace Gamehub.Engine.Ui;

/// <summary>A component of an interface element.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a RectTransform.");
}
