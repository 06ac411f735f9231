namespace Gamehub.Engine.Rendering;

/// <summary>The scene's lamp, with the glow of the room around it. Of several, the one enabled last shines.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> s_enabled = [];

    public static Light? Main => s_enabled.Count > 0 ? s_enabled[^1] : null;

    /// <summary>Whether the light comes from afar along the object's z axis, in place of from the object itself.</summary>
    public bool IsDirectional { get; set; }

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance, in the object's own units, at which half of the light is left.</summary>
    public float Range { get; set; } = 3;

    /// <summary>What reaches every surface, however it is turned.</summary>
    public Color Ambient { get; set; } = new(0.35f, 0.35f, 0.35f);

    /// <summary>What reaches the surfaces that face the viewer, so that nothing that matters is lost in shade.</summary>
    public Color Fill { get; set; } = new(0.25f, 0.25f, 0.25f);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
