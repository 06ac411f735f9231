namespace Gamehub.Content.Kit;

/// <summary>
/// Keeps a toast off the controls that the player can use, the banners and each <see cref="ToastObstacle"/>: it moves the
/// toast from its place by the least that clears them all, and back when they have gone.
/// </summary>
public sealed class ToastClearance : Component
{
    private const float Step = 16;

    // Every move within a screen of the reference size, nearest first.
    private static readonly Lazy<Vector2[]> s_moves = new(static () =>
    {
        var (across, up) = ((int)(Canvas.ReferenceSize.X / Step), (int)(Canvas.ReferenceSize.Y / Step));
        return [.. Enumerable.Range(-across, 2 * across + 1)
            .SelectMany(x => Enumerable.Range(-up, 2 * up + 1).Select(y => new Vector2(x, y) * Step))
            .OrderBy(static move => move.LengthSquared()).ThenBy(static move => move.X != 0)];
    });

    private Vector2? _home;
    private string _lastSituation = "";

    protected override void OnLateUpdate()
    {
        var line = (RectTransform)Transform;
        if (line.ParentRect is not { } room || line.Size.Y <= 0)
            return;

        var home = _home ??= line.AnchoredPosition;

        // Where it rests: a view also slides in by its offset.
        var shift = Mirror(line, line.AnchoredPosition - home) + line.Offset;
        var box = ScreenAreas.In(line, room) is var now ? now with { Min = now.Min - shift } : default;
        var obstacles = ScreenAreas.UsableControlsBesides(line).Select(control => ScreenAreas.In(control, room))
            .Concat(ToastObstacle.All.Select(area => ScreenAreas.In(area, room))).ToList();
        var situation = $"{box}|{room.Rect}|{string.Join(';', obstacles)}";
        if (situation == _lastSituation)
            return;

        _lastSituation = situation;
        var bounds = room.Rect;
        foreach (var move in s_moves.Value)
        {
            var moved = box with { Min = box.Min + move };
            if (moved.Min.X >= bounds.Min.X && moved.Max.X <= bounds.Max.X && moved.Min.Y >= bounds.Min.Y
                && moved.Max.Y <= bounds.Max.Y && !obstacles.Exists(obstacle => ScreenAreas.Overlap(obstacle, moved)))
            {
                line.AnchoredPosition = home + Mirror(line, move);
                return;
            }
        }

        line.AnchoredPosition = home;
    }

    /// <summary>A mirrored parent places its children's positions mirrored.</summary>
    private static Vector2 Mirror(RectTransform line, Vector2 move) => line.IsMirrored ? move with { X = -move.X } : move;
}
