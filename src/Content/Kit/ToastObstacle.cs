namespace Gamehub.Content.Kit;

/// <summary>
/// Something outside the interface that toasts keep off while it is enabled, such as the hand of cards at a table.
/// </summary>
/// <param name="screenAreas">Where it lies on the screen, in pixels, each as its lowest and highest corner.</param>
public sealed class ToastObstacle(Func<IEnumerable<(Vector2 Min, Vector2 Max)>> screenAreas) : Component
{
    private static readonly List<ToastObstacle> s_enabled = [];

    public static IEnumerable<(Vector2 Min, Vector2 Max)> All => s_enabled.SelectMany(static obstacle => obstacle.Areas());

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private IEnumerable<(Vector2 Min, Vector2 Max)> Areas() => screenAreas();
}
