/*
 * Paints a sprite or a rounded rectangle into the brush's box, optionally clipped to a share of
 * that box. Settings go through Change, which alters Appearance and so has the image painted
 * again. Paint sets the partial clip first, hands over to PaintSprite for a living sprite or to
 * PaintShape otherwise, and lifts the clip last. Prepare and PaintSprite share ScaleOf, while the
 * tint filter and the radial path are kept between paints.
 */
using SkiaSharp;

namespace Gamehub.Engine.Ui;

public enum ImageType
{
    Simple,
    Filled,
}

public enum FillMethod
{
    /// <summary>From the side on which reading starts.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

public enum SpriteFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>A sprite multiplied by the colour, or without a sprite a rounded rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear);

    /// <summary>
    /// The filter built for the last opaque colour; white pairs with null, since multiplying by
    /// white changes nothing.
    /// </summary>
    private (SKColor Color, SKColorFilter? Filter) _tint = (SKColors.White, null);
    private (float Amount, SKRect Box, SKPath? Path) _wedge;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public SpriteFit Fit { get; set => Change(ref field, value); }

    /// <summary>Whether the image shows nothing while it has no sprite, in place of a plain rectangle.</summary>
    public bool NeedsSprite { get; set => Change(ref field, value); }

    /// <summary>Whether the sprite points along the text, as an arrow does, and so turns round where that is mirrored.</summary>
    public bool FlipsWhenMirrored { get; set => Change(ref field, value); }

    public float CornerRadius { get; set => Change(ref field, value); }
    public float BorderWidth { get; set => Change(ref field, value); }
    public Color BorderColor { get; set => Change(ref field, value); }

    /// <summary>How far the plain rectangle seems to float: the reach of its shadow.</summary>
    public float Elevation { get; set => Change(ref field, value); }

    public ImageType Type { get; set => Change(ref field, value); }
    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>The share of a filled image that shows, held within 0..1.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Scalar.Clamp01(value)); } = 1;

    /// <summary>
    /// A sprite's IsAlive can change without any setting being assigned, so it is mixed in to bring
    /// about a repaint.
    /// </summary>
    protected internal override int Appearance => HashCode.Combine(base.Appearance, Sprite?.IsAlive);

    protected internal override SKRect Reach(SKRect box)
    {
        // A shadow reaches as far as the elevation all round, and sits a third of it lower.
        var reach = MathF.Ceiling(Elevation);
        // An elevation of 6 adds 6 at each side and 8 above and below, before the base adds its
        // own margin.
        var shadowed = SKRect.Inflate(box, reach, reach * 4 / 3);
        return base.Reach(shadowed);
    }

    protected internal override void Paint(in Brush brush)
    {
        var isPartial = Type == ImageType.Filled && FillAmount < 1;
        if (isPartial)
        {
            brush.Canvas.Save();
            ClipToFill(brush.Canvas, brush.Box);
        }

        if (Sprite is { IsAlive: true } sprite)
            PaintSprite(brush, sprite);
        else if (!NeedsSprite)
            PaintShape(brush);

        if (isPartial)
            brush.Canvas.Restore();
    }

    private void PaintShape(in Brush brush)
    {
        var canvas = brush.Canvas;
        var box = brush.Box;
        // Held to half the shorter side: a radius of 30 in a box of 100 by 40 becomes 20.
        var radius = MathF.Min(CornerRadius, MathF.Min(box.Width, box.Height) / 2);
        if (Elevation > 0)
            Shadows.Paint(brush, radius, Elevation);
        if (Color.A > 0)
            canvas.DrawRoundRect(box, radius, radius, brush.Fill(Color));
        if (BorderWidth > 0 && BorderColor.A > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width to keep the
            // border inside the box. A border of 4 with radius 12 is drawn 2 further in with
            // radius 10.
            var half = BorderWidth / 2;
            box.Inflate(-half, -half);
            canvas.DrawRoundRect(box, radius - half, radius - half, brush.Stroke(BorderColor, BorderWidth));
        }
    }

    protected internal override void Prepare(SKRect box, float pixelsPerUnit)
    {
        if (Sprite is { IsAlive: true } sprite)
            sprite.Prepare(ScaleOf(sprite, box) * pixelsPerUnit);
    }

    private void PaintSprite(in Brush brush, Sprite sprite)
    {
        var canvas = brush.Canvas;
        var box = brush.Box;
        var ratio = new Vector2(box.Width, box.Height) / sprite.Size;
        var scale = ScaleOf(sprite, box);
        var size = Fit == SpriteFit.Stretch ? sprite.Size * ratio : sprite.Size * scale;
        var into = SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
        // The paint carries only the alpha, and the filter carries the hue. The paint is shared,
        // but the next Fill resets it, so the filter does not leak into other drawing.
        var paint = brush.Fill(Color.White.Faded(Color.A));
        paint.ColorFilter = TintFilter();

        canvas.Save();
        if (Fit == SpriteFit.Cover)
            canvas.ClipRect(box);
        if (FlipsWhenMirrored && RectTransform.IsMirrored)
            canvas.Scale(-1, 1, box.MidX, 0);
        // Asks for pixels at the same product of scale and pixels per unit that Prepare passed on,
        // so the early work matches what is drawn.
        canvas.DrawImage(sprite.PixelsAt(scale * brush.PixelsPerUnit), into, s_sampling, paint);
        canvas.Restore();
    }

    private float ScaleOf(Sprite sprite, SKRect box)
    {
        var ratio = new Vector2(box.Width, box.Height) / sprite.Size;
        // A sprite of 50 by 50 in a box of 100 by 50 has ratios 2 and 1: Contain takes 1 and Cover
        // 2, which overflows and is clipped. Stretch uses the larger only to choose the pixels.
        return Fit == SpriteFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
    }

    private SKColorFilter? TintFilter()
    {
        // Alpha is left out because the paint already applies it; kept here, it would count twice.
        SKColor color = Color with { A = 1 };
        if (color != _tint.Color)
        {
            _tint.Filter?.Dispose();
            _tint = (color, color == SKColors.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        }

        return _tint.Filter;
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        // The rectangles start from 0 because the brush's box has its origin at its top-left
        // corner. A quarter of 200 shows 0 to 50, or 150 to 200 when mirrored.
        var width = box.Width * FillAmount;
        if (FillMethod == FillMethod.Horizontal)
            canvas.ClipRect(SKRect.Create(RectTransform.IsMirrored ? box.Width - width : 0, 0, width, box.Height));
        else if (FillMethod == FillMethod.Vertical)
            canvas.ClipRect(new SKRect(0, box.Height * (1 - FillAmount), box.Width, box.Height));
        else
            canvas.ClipPath(Wedge(box), antialias: true);
    }

    private SKPath Wedge(SKRect box)
    {
        // The path stays owned by this field and is disposed when the amount or box changes, so
        // callers must not dispose it.
        if (_wedge.Path is { } cached && _wedge.Amount == FillAmount && _wedge.Box == box)
            return cached;

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The oval is twice the box in each direction, so its edge lies beyond the corners and
        // only the two straight sides cut the picture. An amount of 0.25 sweeps 90 degrees from
        // the top.
        builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, 360 * FillAmount, forceMoveTo: false);
        builder.Close();
        _wedge.Path?.Dispose();
        _wedge = (FillAmount, box, builder.Detach());
        return _wedge.Path;
    }
}
