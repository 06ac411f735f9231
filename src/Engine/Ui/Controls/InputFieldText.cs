using SkiaSharp;

namespace Gamehub.Engine.Ui.Controls;

/// <summary>Draws a field's text, selection and caret, and slides a long text so that the caret stays in view.</summary>
public sealed class InputFieldText : Graphic
{
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1.1;

    private (string Text, bool IsPassword, TextLayout Layout)? _shown;
    private double _caretWokeAt;
    private float _slide;

    // Where two directions meet, one place in the text is two places on the screen; a click says which of them it meant.
    private bool _caretLeadsNextCell;

    public float FontSize { get; init; } = 18;
    public Color CaretColor { get; set => Change(ref field, value); } = Color.White;
    public Color SelectionColor { get; set => Change(ref field, value); } = Color.White.Faded(0.3f);

    /// <summary>The direction in which the text as a whole reads.</summary>
    public bool IsRightToLeft => Layout.IsRightToLeft;

    internal InputField? Field { get; set; }

    private TextLayout Layout
    {
        get
        {
            var text = Field?.Text ?? "";
            var isPassword = Field?.IsPassword == true;
            if (_shown is { } shown && shown.Text == text && shown.IsPassword == isPassword)
                return shown.Layout;

            _shown?.Layout.Dispose();
            var style = new TextStyle(FontSize, IsBold: false, LineAlignment.Left, MaxLines: 0);
            _shown = (
                text, isPassword, new TextLayout(isPassword ? new string('•', text.Length) : text, style, findsCells: true));
            return _shown.Value.Layout;
        }
    }

    /// <summary>The place in the text that is nearest to a screen position.</summary>
    public int PlaceAt(Vector2 position)
    {
        WakeCaret();
        var x = RectTransform.FromScreen(position).X - RectTransform.Rect.Min.X - Origin();
        var (left, right) = Extent();
        if (x <= left || x >= right)
            return x <= left == IsRightToLeft ? Layout.Text.Length : 0;

        var cell = Layout.Cells.MinBy(cell => MathF.Max(cell.Left - x, x - cell.Right));
        _caretLeadsNextCell = MathF.Abs(x - cell.Leading) < MathF.Abs(x - cell.Trailing);
        return _caretLeadsNextCell ? cell.Start : cell.End;
    }

    /// <summary>Where the caret stands, or would stand at a place in the text, on the screen.</summary>
    public Vector2 ScreenPointOf(int place) =>
        RectTransform.ToScreen(RectTransform.Rect.Center with { X = RectTransform.Rect.Min.X + Origin() + XOf(place) });

    /// <summary>Shows the caret at once, as after every key.</summary>
    internal void WakeCaret()
    {
        _caretWokeAt = Clock.UnscaledTime;
        _caretLeadsNextCell = false;
    }

    protected internal override int Appearance => Field is not { Editing: var editing }
        ? base.Appearance
        : HashCode.Combine(
            HashCode.Combine(base.Appearance, editing.Text, Field.IsPassword, Field.IsFocused),
            HashCode.Combine(editing.SelectionStart, editing.SelectionEnd, editing.Caret, _caretLeadsNextCell),
            HashCode.Combine(_slide, Field.IsFocused && IsCaretLit()));

    protected internal override SKRect Reach(SKRect box) => base.Reach(SKRect.Inflate(box, CaretWidth, 0));

    protected internal override void Paint(in Brush brush)
    {
        if (Field is not { Editing: var editing })
            return;

        var canvas = brush.Canvas;
        var origin = Origin();
        var height = Layout.Size.Y;
        var top = (brush.Box.Height - height) / 2;
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(brush.Box, CaretWidth, 0));
        foreach (var cell in Layout.Cells)
        {
            if (!Field.IsFocused || cell.Start < editing.SelectionStart || cell.End > editing.SelectionEnd)
                continue;

            // Smoothed edges would show as seams between the cells.
            var paint = brush.Fill(SelectionColor);
            paint.IsAntialias = false;
            canvas.DrawRect(origin + cell.Left, top, cell.Right - cell.Left, height, paint);
        }

        Layout.Draw(canvas, origin, top, brush.Fill(Color));
        if (Field.IsFocused && IsCaretLit())
            canvas.DrawRect(origin + XOf(editing.Caret) - CaretWidth / 2, top, CaretWidth, height, brush.Fill(CaretColor));

        canvas.Restore();
    }

    protected override void OnLateUpdate()
    {
        var (left, right) = Extent();
        var width = RectTransform.Size.X;
        var overflow = MathF.Max(0, right - left - RectTransform.Size.X);
        if (overflow > 0 && Field is not null)
        {
            var caret = Origin() + XOf(Field.IsFocused ? Field.Editing.Caret : 0);
            _slide += Math.Clamp(caret, 0, width) - caret;
        }

        _slide = StandsRight() ? Math.Clamp(_slide, 0, overflow) : Math.Clamp(_slide, -overflow, 0);
    }

    protected override void OnDestroy() => _shown?.Layout.Dispose();

    private bool IsCaretLit() => (Clock.UnscaledTime - _caretWokeAt) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>Text begins at the side that it reads from; one without letters, at the side that the interface does.</summary>
    private bool StandsRight() => Bidi.FirstDirection(Layout.Text) ?? RectTransform.IsMirrored;

    /// <summary>The x in the box at which the layout is drawn.</summary>
    private float Origin() => _slide + (StandsRight() ? RectTransform.Size.X - Extent().Right : -Extent().Left);

    // Blanks at the end lie outside the layout's box, but the caret must get past them.
    private (float Left, float Right) Extent()
    {
        var (left, right) = (0f, 0f);
        foreach (var cell in Layout.Cells)
            (left, right) = (MathF.Min(left, cell.Left), MathF.Max(right, cell.Right));

        return (left, right);
    }

    private float XOf(int place)
    {
        foreach (var cell in Layout.Cells)
        {
            if (cell.Start == place && (_caretLeadsNextCell || place == 0))
                return cell.Leading;

            if (cell.End >= place && !(_caretLeadsNextCell && cell.End == place && place < Layout.Text.Length))
                return cell.Trailing;
        }

        return 0;
    }
}
