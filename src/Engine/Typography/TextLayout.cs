using SkiaSharp;
using Topten.RichTextKit;

namespace Gamehub.Engine.Typography;

public enum LineAlignment
{
    Left,
    Center,
    Right,
}

/// <param name="MaxLines">Lines beyond it are cut off with an ellipsis; 0 for no limit.</param>
public readonly record struct TextStyle(float Size, bool IsBold, LineAlignment Alignment, int MaxLines);

/// <summary>A text that has been shaped, ordered and wrapped once, and can then be drawn in any colour without allocating.</summary>
public sealed class TextLayout : IDisposable
{
    private const float LineHeight = 0.9f;

    private readonly SKTextBlob? _glyphs;

    public TextLayout(string text, TextStyle style, float? maxWidth = null)
    {
        var block = new TextBlock
        {
            FontMapper = Typefaces.Mapper,
            MaxWidth = maxWidth,
            MaxLines = style.MaxLines > 0 ? style.MaxLines : null,
            BaseDirection = Bidi.StartsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR,
            Alignment = style.Alignment switch
            {
                LineAlignment.Left => TextAlignment.Left,
                LineAlignment.Center => TextAlignment.Center,
                _ => TextAlignment.Right,
            },
        };
        block.AddText(
            text.Length > 0 ? text : " ",
            new Style { FontSize = style.Size, FontWeight = style.IsBold ? 700 : 400, LineHeight = LineHeight });
        Size = new Vector2(maxWidth ?? block.MeasuredWidth, block.MeasuredHeight);
        _glyphs = CollectGlyphs(block, style.Size);
    }

    /// <summary>The box in which the lines are aligned: as wide as the limit, when there is one.</summary>
    public Vector2 Size { get; }

    /// <summary>Draws with the box's top-left corner at a point.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (_glyphs is not null)
            canvas.DrawText(_glyphs, x, y, paint);
    }

    public void Dispose() => _glyphs?.Dispose();

    private static SKTextBlob? CollectGlyphs(TextBlock block, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in block.Lines.SelectMany(line => line.Runs))
        {
            if (run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0)
                builder.AddPositionedRun(run.Glyphs.AsSpan(), Typefaces.Font(run.Typeface, size), run.GlyphPositions.AsSpan());
        }

        return builder.Build();
    }
}
