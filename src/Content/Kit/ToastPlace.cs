namespace Gamehub.Content.Kit;

/// <summary>Moves the toasts down while it is enabled, for a scene that has something of its own at the top.</summary>
public sealed class ToastPlace(float drop) : Component
{
    // The empty middle of a page's header.
    private const float Usual = 24;

    /// <summary>From the top of the screen to a toast.</summary>
    public static float Drop { get; private set; } = Usual;

    protected override void OnEnable() => Drop = drop;

    protected override void OnDisable() => Drop = Usual;
}
