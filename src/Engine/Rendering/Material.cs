namespace Gamehub.Engine.Rendering;

/// <summary>How a surface looks: its colour times its texture times its vertices' colours, in the scene's light.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>When false the colours show as they are, whatever the light.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>How strongly the lamp glints on the surface, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether the alpha of the texture and of the vertices counts. That of the colour always does.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Whether the surface adds its light to what is behind it, as a glow does.</summary>
    public bool IsAdditive { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>
    /// Whether the texture has print to be read, and so must stay sharp when it is seen at a slant or from afar.
    /// </summary>
    public bool IsCrisp { get; set; }

    public bool IsBlended => IsTransparent || IsAdditive || Color.A < 1;

    public Material Copy() => new()
    {
        Name = Name,
        Color = Color,
        Texture = Texture,
        IsLit = IsLit,
        Gloss = Gloss,
        IsTransparent = IsTransparent,
        IsAdditive = IsAdditive,
        IsTwoSided = IsTwoSided,
        IsCrisp = IsCrisp,
    };
}
