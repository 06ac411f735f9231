namespace Gamehub.Engine.Ui.Layout;

/// <summary>Sizes an anchored element to its content, along each axis on which its anchors do not stretch it.</summary>
public sealed class ContentSizeFitter : UiComponent
{
    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;

    internal void Fit()
    {
        var rect = RectTransform;
        if (FitsWidth && rect.AnchorMin.X == rect.AnchorMax.X)
            rect.SizeDelta = rect.SizeDelta with { X = rect.MeasureWidth() };
        if (FitsHeight && rect.AnchorMin.Y == rect.AnchorMax.Y)
            rect.SizeDelta = rect.SizeDelta with { Y = rect.MeasureHeight(rect.Size.X) };
    }

    protected override void OnEnable() => RectTransform.Fitter = this;

    protected override void OnDisable() => RectTransform.Fitter = null;
}
