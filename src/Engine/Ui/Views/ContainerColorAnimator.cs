namespace Gamehub.Engine.Ui.Views;

/// <summary>Brings a graphic's colour in from clear when its container shows, and takes it out again when it hides.</summary>
public sealed class ContainerColorAnimator : ContainerAnimator
{
    /// <summary>The colour that the show animation starts out for.</summary>
    public Color ShowColor { get; set; } = Color.White;

    /// <summary>The colour that the hide animation starts from.</summary>
    public Color HideColor { get; set; } = Color.White;

    public override void Show() => Blend(ShowColor.Faded(0), ShowColor);

    public override void Hide() => Blend(HideColor, HideColor.Faded(0));

    public override void InstantShow()
    {
        StopAllReactions();
        GetComponent<Graphic>()?.Color = ShowColor;
    }

    private void Blend(Color from, Color to)
    {
        if (GetComponent<Graphic>() is { } graphic && GetComponent<UIContainer>() is { } container)
            Tween.Run(this, container.Duration, t => graphic.Color = Color.Lerp(from, to, t), id: "color").Unscaled();
    }
}
