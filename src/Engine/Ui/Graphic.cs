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
    // Counts the changes of the settings, so that a retained screen knows when to paint the graphic again.
    private int _changes;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether the pointer stops at this graphic, so that nothing behind it is hit.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>
    /// Differs whenever what the graphic paints differs, short of its box, opacity and place, which the painter follows itself.
    /// A graphic whose looks depend on more than its settings adds that here.
    /// </summary>
    protected internal virtual int Appearance => _changes;

    /// <summary>The box that the graphic paints within, given its own box; a little beyond it by default, for soft edges.</summary>
    protected internal virtual SKRect Reach(SKRect box) => SKRect.Inflate(box, 2, 2);

    protected internal abstract void Paint(in Brush brush);

    /// <summary>
    /// Begins on a spare thread what painting into a box of this size will take long to make, such as art drawn as pixels,
    /// once the graphic is about to be painted: when it is laid out anew, or while its group is still clear.
    /// </summary>
    protected internal virtual void Prepare(SKRect box, float pixelsPerUnit)
    {
    }

    /// <summary>Has the graphic painted again on the next frame, for a change that its settings do not show.</summary>
    public void Repaint() => _changes++;

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Repaint();
    }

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
