namespace Gamehub.Content.Kit;

/// <summary>
/// For what floats over a place in the scene, such as a name tag on a figure: it follows the place, its content is pulled
/// back inside the screen where it would spill over an edge, and it hides while the place itself is out of view.
/// </summary>
public sealed class StaysInView : UiComponent
{
    /// <summary>Screen pixels kept free at each edge.</summary>
    private const float Margin = 8;

    private readonly Dictionary<RectTransform, Vector2> _homes = [];
    private bool? _blockedRaycasts;

    protected override void OnLateUpdate()
    {
        var root = RectTransform;
        var group = GameObject.GetOrAddComponent<CanvasGroup>();
        _blockedRaycasts ??= group.BlocksRaycasts;
        var place = root.ToScreen(Vector2.Zero);
        var isInView = root.Canvas is { IsOnScreen: true }
            && place.X >= 0 && place.Y >= 0 && place.X <= App.ScreenSize.X && place.Y <= App.ScreenSize.Y;
        group.Alpha = isInView ? 1 : 0;
        group.Interactable = isInView;
        group.BlocksRaycasts = isInView && _blockedRaycasts.Value;
        if (!isInView)
            return;

        var (low, high) = (root.FromScreen(new Vector2(Margin)), root.FromScreen(App.ScreenSize - new Vector2(Margin)));
        var screen = (Min: Vector2.Min(low, high), Max: Vector2.Max(low, high));
        for (var i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) is not RectTransform { Size: { X: > 0, Y: > 0 } } content)
                continue;

            var home = _homes.TryGetValue(content, out var known) ? known : _homes[content] = content.AnchoredPosition;
            var shift = Mirror(content, content.AnchoredPosition - home);
            var box = ScreenAreas.In(content, root);
            var (min, max) = (box.Min - shift, box.Max - shift);
            var pull = new Vector2(
                min.X < screen.Min.X ? screen.Min.X - min.X : max.X > screen.Max.X ? screen.Max.X - max.X : 0,
                min.Y < screen.Min.Y ? screen.Min.Y - min.Y : max.Y > screen.Max.Y ? screen.Max.Y - max.Y : 0);
            content.AnchoredPosition = home + Mirror(content, pull);
        }
    }

    /// <summary>A mirrored parent places its children's positions mirrored.</summary>
    private static Vector2 Mirror(RectTransform element, Vector2 move) => element.IsMirrored ? move with { X = -move.X } : move;
}
