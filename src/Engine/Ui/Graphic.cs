using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>One graphic's turn to draw, into a box whose origin is its top-left corner, y down.</summary>
/// <param name="Opacity">The product of the alphas of the groups above.</param>
/// <param name="PixelsPerUnit">How large a canvas unit is on the screen here.</param>
public readonly record struct Brush(SKCanvas Canvas, SKRect Box, float Opacity, float PixelsPerUnit)
{
    private static readonly SKPaint s_paint = new();

    /// <summary>The shared paint, set to fill with a colour at this opacity. It holds until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        s_paint.Reset();
        s_paint.IsAntialias = true;
        s_paint.Color = color.Faded(Opacity);
        return s_paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }
}

/// <summary>Something that an interface element shows. An element's graphics are drawn in order, then its children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic, so that nothing behind it is hit.</summary>
    public bool RaycastTarget { get; set; }

    protected internal abstract void Paint(in Brush brush);

    protected override void OnEnable()
    {
        var graphics = RectTransform.Graphics;
        graphics.Clear();
        graphics.AddRange(GameObject.GetComponents<Graphic>().Where(graphic => graphic.IsActiveAndEnabled));
        RectTransform.InvalidateLayout();
    }

    protected override void OnDisable()
    {
        RectTransform.Graphics.Remove(this);
        RectTransform.InvalidateLayout();
    }
}
