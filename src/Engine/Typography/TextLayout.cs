using System.Globalization;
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

/// <summary>
/// A text that has been shaped, ordered and wrapped once, and can then be drawn in any colour without allocating.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private const float LineHeight = 0.9f;

    private readonly SKTextBlob? _glyphs;

    /// <param name="text">Any text at all: it is cleaned first, and the shaper's output is recognised.</param>
    /// <param name="findsCells">Whether to fill <see cref="Cells"/>, for a caret.</param>
    public TextLayout(string text, TextStyle style, float? maxWidth = null, bool findsCells = false)
    {
        Text = Shaper.ToLogical(PlainText.Shorten(text, PlainText.LongestLabel));
        IsRightToLeft = Bidi.StartsRightToLeft(Text);
        var block = new TextBlock
        {
            FontMapper = Typefaces.Mapper,
            MaxWidth = maxWidth,
            MaxLines = style.MaxLines > 0 ? style.MaxLines : null,
            BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = style.Alignment switch
            {
                LineAlignment.Left => TextAlignment.Left,
                LineAlignment.Center => TextAlignment.Center,
                _ => TextAlignment.Right,
            },
        };
        block.AddText(
            Text.Length > 0 ? Text : " ",
            new Style { FontSize = style.Size, FontWeight = style.IsBold ? 700 : 400, LineHeight = LineHeight });
        Size = new Vector2(maxWidth ?? block.MeasuredWidth, block.MeasuredHeight);
        var runs = PlaceRuns(block);
        _glyphs = CollectGlyphs(runs, style.Size);
        Cells = findsCells ? FindCells(runs) : [];
    }

    /// <summary>The text as it was laid out: clean, and in logical order.</summary>
    public string Text { get; }

    public bool IsRightToLeft { get; }

    /// <summary>The box in which the lines are aligned: as wide as the limit, when there is one.</summary>
    public Vector2 Size { get; }

    /// <summary>In logical order.</summary>
    public TextCell[] Cells { get; }

    /// <summary>Draws with the box's top-left corner at a point.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (_glyphs is not null)
            canvas.DrawText(_glyphs, x, y, paint);
    }

    public void Dispose() => _glyphs?.Dispose();

    private static SKTextBlob? CollectGlyphs(List<PlacedRun> runs, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (run, _, shift) in runs)
        {
            if (run.RunKind == FontRunKind.TrailingWhitespace || run.Glyphs.Length == 0)
                continue;

            var positions = Array.ConvertAll(run.GlyphPositions.ToArray(), point => point with { X = point.X + shift });
            builder.AddPositionedRun(run.Glyphs.AsSpan(), Typefaces.Font(run.Typeface, size), positions);
        }

        return builder.Build();
    }

    private List<PlacedRun> PlaceRuns(TextBlock block)
    {
        var order = new RunOrder(Text, IsRightToLeft);
        List<PlacedRun> placed = [];
        foreach (var (index, line) in block.Lines.Index())
        {
            var runs = order.LeftToRight(line.Runs);
            var x = runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
            foreach (var run in runs)
            {
                placed.Add(new PlacedRun(run, index, x - run.XCoord));
                x += run.Width;
            }
        }

        return placed;
    }

    private TextCell[] FindCells(List<PlacedRun> runs)
    {
        List<TextCell> cells = [];
        for (int start = 0, codePoint = 0; start < Text.Length;)
        {
            var grapheme = StringInfo.GetNextTextElement(Text, start);
            var next = codePoint + grapheme.EnumerateRunes().Count();
            if (runs.Find(placed => placed.Holds(codePoint)) is { } at)
                cells.Add(new TextCell(start, start + grapheme.Length, at.Line, at.XOf(codePoint), at.XOf(next)));

            (start, codePoint) = (start + grapheme.Length, next);
        }

        return [.. cells];
    }

    /// <param name="Shift">From where the text library put the run to where it belongs.</param>
    private sealed record PlacedRun(FontRun Run, int Line, float Shift)
    {
        public bool Holds(int codePoint) => Run.RunKind != FontRunKind.Ellipsis && codePoint >= Run.Start && codePoint < Run.End;

        public float XOf(int codePoint) => Run.GetXCoordOfCodePointIndex(Math.Min(codePoint, Run.End)) + Shift;
    }
}
