using SkiaSharp;

namespace Gamehub.Engine.Rendering;

/// <summary>
/// A soft shadow on a level surface under the object, which spreads and fades as the object rises. It goes with the object's
/// renderer when that is switched off.
/// </summary>
public sealed class ContactShadow : Drawable
{
    // The dark core covers this share of the picture; the rest is room for the blur.
    private const float Core = 0.72f;

    private static readonly Mesh s_square = new MeshBuilder().Rectangle(1, 1).Build("Contact Shadow");
    private static readonly Texture s_box = Blurred(cornerRadius: 6);
    private static readonly Texture s_disc = Blurred(cornerRadius: 64);

    private readonly Material _material = new() { IsLit = false, IsTransparent = true, IsTwoSided = true };

    /// <summary>
    /// The object's extent along its own x and y, as of a card; or, when <see cref="IsRound"/>, across the ground.
    /// </summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether the shadow is an oval that ignores how the object is turned.</summary>
    public bool IsRound { get; init; }

    /// <summary>The height of the surface in the world.</summary>
    public float Ground { get; set; }

    /// <summary>The height above the surface at which nothing is left of the shadow.</summary>
    public float Reach { get; set; } = 1;

    public float Opacity { get; set; } = 0.45f;

    internal override void Record(DrawList list)
    {
        var height = Transform.Position.Y - Ground;
        var rise = Scalar.Clamp01(height / Reach);
        if (rise == 1 || height < -0.1f * Reach || GetComponent<Renderer>() is { Enabled: false })
            return;

        var pose = IsRound
            ? Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateScale(Transform.WorldScale.X)
            : Transform.LocalToWorld;
        var flat = Matrix4x4.CreateScale(new Vector3(Size * (1 + rise / 2) / Core, 1)) * pose * Matrix4x4.CreateScale(1, 0, 1);
        flat.Translation = Transform.Position with { Y = Ground };
        _material.Texture = IsRound ? s_disc : s_box;
        _material.Color = Color.Black.Faded(Opacity * (1 - rise));
        list.Add(new Draw(s_square, 0, _material, flat, IsDecal: true));
    }

    private static Texture Blurred(float cornerRadius) => new(64, 64, canvas =>
    {
        const float Margin = 32 * (1 - Core);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Margin / 2.6f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        canvas.DrawRoundRect(new SKRect(Margin, Margin, 64 - Margin, 64 - Margin), cornerRadius, cornerRadius, paint);
    });
}
