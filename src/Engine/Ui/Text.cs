using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>Plain text in logical order, wrapped at the element's width. Nothing in it is read as markup.</summary>
public sealed class Text : Graphic, IMeasurable
{
    // Measured widths are rounded up by this much, so that a text never wraps inside the width that it asked for.
    private const float Slack = 0.5f;

    private TextLayout? _unwrapped;
    private TextLayout? _wrapped;
    private bool _wasMirrored;

    public string Value { get; set => Relayout(ref field, value); } = "";
    public float FontSize { get; set => Relayout(ref field, value); } = 18;
    public bool IsBold { get; set => Relayout(ref field, value); }
    public TextAnchor Alignment { get; set => Relayout(ref field, value); } = TextAnchor.MiddleLeft;

    /// <summary>Lines beyond it are cut off with an ellipsis; 0 for no limit.</summary>
    public int MaxLines { get; set => Relayout(ref field, value); }

    /// <summary>Whether a player wrote the text, so that its digits stay as they were typed.</summary>
    public bool IsVerbatim { get; set => Relayout(ref field, value); }

    public float MeasureWidth() => Unwrapped().Size.X + Slack;

    public float MeasureHeight(float width) => LayoutAt(width).Size.Y;

    protected internal override void Paint(in Brush brush)
    {
        if (_wasMirrored != RectTransform.IsMirrored)
            Discard();

        var layout = LayoutAt(brush.Box.Width);
        var room = new Vector2(brush.Box.Width, brush.Box.Height) - layout.Size;
        var anchor = Anchor();
        layout.Draw(brush.Canvas, room.X * anchor.X, room.Y * (1 - anchor.Y), brush.Fill(Color));
    }

    /// <summary>Lines may stand out of a box too small for them, and the ink of a glyph out of its line.</summary>
    protected internal override SKRect Reach(SKRect box)
    {
        var size = LayoutAt(box.Width).Size;
        var room = new Vector2(box.Width, box.Height) - size;
        var anchor = Anchor();
        var lines = SKRect.Create(box.Left + room.X * anchor.X, box.Top + room.Y * (1 - anchor.Y), size.X, size.Y);
        var ink = SKRect.Inflate(lines, FontSize / 2, FontSize / 2);
        ink.Union(box);
        return base.Reach(ink);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Discard();
        Localization.LanguageChanged += Invalidate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Discard();
        Localization.LanguageChanged -= Invalidate;
    }

    private Vector2 Anchor() =>
        Alignment.Point() is var point && RectTransform.IsMirrored ? point with { X = 1 - point.X } : point;

    private TextLayout Unwrapped() => _unwrapped ??= LayOut(null);

    private TextLayout LayoutAt(float width)
    {
        if (Unwrapped().Size.X <= width || width < 1)
            return Unwrapped();

        if (_wrapped?.Size.X != width)
        {
            _wrapped?.Dispose();
            _wrapped = LayOut(width);
        }

        return _wrapped;
    }

    private TextLayout LayOut(float? width)
    {
        _wasMirrored = RectTransform.IsMirrored;
        var isPersian = Localization.Current.IsRightToLeft;
        var shown = isPersian && !IsVerbatim ? Bidi.ToPersianDigits(Value) : Value;
        return new TextLayout(shown, new TextStyle(FontSize, IsBold, (LineAlignment)(Anchor().X * 2), MaxLines), width);
    }

    private void Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        Discard();
        Repaint();
        if (IsActiveAndEnabled)
            RectTransform.InvalidateLayout();
    }

    private void Discard()
    {
        _unwrapped?.Dispose();
        _wrapped?.Dispose();
        _unwrapped = _wrapped = null;
    }
}
