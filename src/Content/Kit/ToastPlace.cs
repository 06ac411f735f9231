namespace Gamehub.Content.Kit;

/// <summary>Moves the toasts while it is enabled, for a scene that has something of its own at the top.</summary>
public sealed class ToastPlace(TextAnchor anchor, float y) : Component
{
    // The empty middle of a page's header.
    private static readonly (TextAnchor, float) s_usual = (TextAnchor.UpperCenter, -24);

    public static (TextAnchor Anchor, float Y) Current { get; private set; } = s_usual;

    protected override void OnEnable() => Current = (anchor, y);

    protected override void OnDisable() => Current = s_usual;
}
