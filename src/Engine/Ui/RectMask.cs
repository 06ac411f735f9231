namespace Gamehub.Engine.Ui;

/// <summary>Cuts the element's children off at its edges, for the eye and for the pointer.</summary>
public sealed class RectMask : UiComponent
{
    public float CornerRadius { get; init; }

    protected override void OnEnable() => RectTransform.Mask = this;

    protected override void OnDisable() => RectTransform.Mask = null;
}
