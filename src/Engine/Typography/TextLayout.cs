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
            LaidOut,
            new Style { FontSize = style.Size, FontWeight = style.IsBold ? 700 : 400, LineHeight = LineHeight });
        Size = new Vector2(maxWidth ?? block.MeasuredWidth, block.MeasuredHeight);
        var runs = PlaceRuns(block);
        _glyphs = CollectGlyphs(runs, style.Size);
        Cells = findsCells ? FindCells(runs) : [];
    }

    /// <summary>The text as it was laid out: clean, and in logical order.</summary>
    public string Text { get; }

    public bool IsRightToLeft { get; }

    // An empty text still has the height of a line.
    private string LaidOut => Text.Length > 0 ? Text : " ";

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

    private static SKTextBlob? CollectGlyphs(List<Piece> pieces, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in pieces.GroupBy(piece => piece.Run))
        {
            if (run.Key.RunKind == FontRunKind.TrailingWhitespace || run.Key.Glyphs.Length == 0)
                continue;

            var shifts = run.ToArray();
            var clusters = run.Key.Clusters;
            var positions = run.Key.GlyphPositions.ToArray();
            for (var glyph = 0; glyph < positions.Length; glyph++)
            {
                var cluster = clusters[glyph];
                var shift = shifts.FirstOrDefault(piece => piece.Holds(cluster))?.Shift ?? shifts[0].Shift;
                positions[glyph].X += shift;
            }

            builder.AddPositionedRun(run.Key.Glyphs.AsSpan(), Typefaces.Font(run.Key.Typeface, size), positions);
        }

        return builder.Build();
    }

    /// <summary>
    /// Cuts each line into pieces that are drawn whole: a character as a reader counts it, or the ligature or cluster that the
    /// shaper made of several. The pieces are put in the order in which they are seen, by their code points' levels.
    /// </summary>
    private List<Piece> PlaceRuns(TextBlock block)
    {
        var order = new RunOrder(LaidOut, IsRightToLeft);
        var startsGrapheme = GraphemeStarts(LaidOut);
        List<Piece> placed = [];
        foreach (var (index, line) in block.Lines.Index())
        {
            List<Piece> pieces = [];
            foreach (var run in line.Runs.OrderBy(run => run.RunKind == FontRunKind.Ellipsis ? int.MaxValue : run.Start))
                pieces.AddRange(Cut(run, index, startsGrapheme));

            var x = line.Runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
            foreach (var at in order.LeftToRight([.. pieces.Select(piece => (piece.Start, piece.End))]))
            {
                var piece = pieces[at];
                piece.Shift = x - piece.Left;
                placed.Add(piece);
                x += piece.Width;
            }
        }

        return placed;
    }

    private static IEnumerable<Piece> Cut(FontRun run, int line, bool[] startsGrapheme)
    {
        if (run.RunKind == FontRunKind.Ellipsis)
        {
            yield return new Piece(run, 0, 0, line, run.XCoord, run.Width);
            yield break;
        }

        var startsCluster = new HashSet<int>(run.Clusters.ToArray()) { run.End };
        for (int start = run.Start, end = start + 1; end <= run.End; end++)
        {
            if (end < run.End && !(startsGrapheme[end] && startsCluster.Contains(end)))
                continue;

            var (from, to) = (run.GetXCoordOfCodePointIndex(start), run.GetXCoordOfCodePointIndex(end));
            yield return new Piece(run, start, end, line, MathF.Min(from, to), MathF.Abs(to - from));
            start = end;
        }
    }

    /// <summary>For each code point, and the end, whether a character as a reader counts them starts there.</summary>
    private static bool[] GraphemeStarts(string text)
    {
        var starts = new bool[text.EnumerateRunes().Count() + 1];
        for (int unit = 0, codePoint = 0; unit < text.Length;)
        {
            starts[codePoint] = true;
            var grapheme = StringInfo.GetNextTextElement(text, unit);
            unit += grapheme.Length;
            codePoint += grapheme.EnumerateRunes().Count();
        }

        starts[^1] = true;
        return starts;
    }

    /// <summary>
    /// Each character's cell. The characters of one ligature share its width in reading order, so that a caret can stand
    /// between them.
    /// </summary>
    private TextCell[] FindCells(List<Piece> pieces)
    {
        List<TextCell> cells = [];
        var byCodePoint = new Dictionary<int, Piece>();
        foreach (var piece in pieces)
        {
            for (var at = piece.Start; at < piece.End; at++)
                byCodePoint[at] = piece;
        }

        List<(int Start, int End, int CodePoint, int Next)> graphemes = [];
        for (int start = 0, codePoint = 0; start < Text.Length;)
        {
            var grapheme = StringInfo.GetNextTextElement(Text, start);
            var next = codePoint + grapheme.EnumerateRunes().Count();
            graphemes.Add((start, start + grapheme.Length, codePoint, next));
            (start, codePoint) = (start + grapheme.Length, next);
        }

        foreach (var group in graphemes.Where(g => byCodePoint.ContainsKey(g.CodePoint)).GroupBy(g => byCodePoint[g.CodePoint]))
        {
            var piece = group.Key;
            var members = group.ToArray();
            var (from, to) = (piece.XOf(piece.Start), piece.XOf(piece.End));
            for (var i = 0; i < members.Length; i++)
            {
                var (start, end, codePoint, next) = members[i];
                var (leading, trailing) = members.Length == 1
                    ? (piece.XOf(codePoint), piece.XOf(next))
                    : (from + ((to - from) * i / members.Length), from + ((to - from) * (i + 1) / members.Length));
                cells.Add(new TextCell(start, end, piece.Line, leading, trailing));
            }
        }

        return [.. cells.OrderBy(cell => cell.Start)];
    }

    /// <param name="Start">The first code point that it draws; the ellipsis draws none.</param>
    private sealed record Piece(FontRun Run, int Start, int End, int Line, float Left, float Width)
    {
        /// <summary>From where the text library put it to where it is seen.</summary>
        public float Shift { get; set; }

        public bool Holds(int codePoint) => codePoint >= Start && codePoint < End;

        public float XOf(int codePoint) => Run.GetXCoordOfCodePointIndex(Math.Clamp(codePoint, Run.Start, Run.End)) + Shift;
    }
}
