namespace Gamehub.Engine.Rendering;

/// <summary>A component that has something to draw in the scene while it is enabled.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> s_enabled = [];

    internal static List<Drawable> All => s_enabled;

    internal abstract void Record(DrawList list);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
