namespace Gamehub.Content.Kit;

/// <summary>Marks a banner: an element that floats over a screen to tell something. A toast keeps off every one on show.</summary>
public sealed class Notice : Component
{
    private static readonly List<Notice> s_enabled = [];

    /// <summary>The banners whose views are open, wherever they are.</summary>
    public static IEnumerable<RectTransform> Shown => s_enabled
        .Where(static notice => IsOpen(notice.Transform))
        .Select(static notice => (RectTransform)notice.Transform);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private static bool IsOpen(Transform? element) => element is null
        || element.GameObject.GetComponent<UIContainer>() is not { IsOpen: false } && IsOpen(element.Parent);
}
