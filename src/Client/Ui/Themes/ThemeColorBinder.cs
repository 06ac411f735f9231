/*
 * Paints whichever it finds of a graphic, a text and a colour animator on its object, each time
 * the base class calls Apply.
 */
namespace Gamehub.Client.Ui.Themes;

public sealed class ThemeColorBinder : ThemeBinder
{
    public ThemeColorKey colorKey { get; init; }

    protected override void Apply(ThemeManager manager)
    {
        var color = manager.GetColor(colorKey);
        GetComponent<Graphic>()?.Color = color;
        GetComponent<Text>()?.Color = color;
        // Both ends take the colour, or the next animation would bring back an old one.
        if (GetComponent<ContainerColorAnimator>() is { } animator)
            animator.ShowColor = animator.HideColor = color;
    }
}
