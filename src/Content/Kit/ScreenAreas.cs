namespace Gamehub.Content.Kit;

/// <summary>Where elements lie on the screen, for keeping what floats over a screen off what is under it.</summary>
public static class ScreenAreas
{
    /// <summary>The smallest upright box round the element, in the space of another element.</summary>
    public static Rect In(RectTransform element, RectTransform space)
    {
        var rect = element.Rect;
        Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        var inSpace = corners.Select(corner => space.FromScreen(element.ToScreen(corner))).ToArray();
        var (min, max) = (inSpace.Aggregate(Vector2.Min), inSpace.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    /// <summary>A box on the screen, in pixels, in the space of an element.</summary>
    public static Rect In((Vector2 Min, Vector2 Max) screenArea, RectTransform space)
    {
        var (a, b) = (space.FromScreen(screenArea.Min), space.FromScreen(screenArea.Max));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new Rect(min, max - min);
    }

    public static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The controls that the player can use now and the banners on show, on any canvas but the element's.</summary>
    public static IEnumerable<RectTransform> UsableControlsBesides(RectTransform element) => Focus.Reachable<Selectable>()
        .Where(static control => control.IsInteractable).Select(static control => control.RectTransform)
        .Concat(Notice.Shown.Where(static banner => banner.Canvas is { IsOnScreen: true }))
        .Where(other => other.Canvas != element.Canvas);
}
