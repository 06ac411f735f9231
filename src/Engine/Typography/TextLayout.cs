using System.Buffers;
using System.Globalization;
using SkiaSharp;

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
/// A text that has been shaped, ordered and wrapped once, and can then be drawn in any colour without allocating. Each character
/// as a reader counts them is shaped whole, in one font: a family of emoji, a letter with its marks. One that no font has is
/// drawn as a box.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private const float LineHeight = 0.9f;
    private const char Ellipsis = '…';

    // The white space that a line may break after: not the ones that hold words together.
    private static readonly SearchValues<char> s_breakingSpaces =
        SearchValues.Create(" \u1680\u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2008\u2009\u200A\u205F\u3000");

    // A box for a character that no font has, in ems.
    private const float BoxWidth = 0.6f;
    private const float BoxHeight = 0.7f;
    private const float BoxLine = 0.06f;

    private readonly SKTextBlob? _glyphs;
    private readonly List<SKRect> _boxes = [];

    /// <param name="text">Any text at all: it is cleaned first, and the shaper's output is recognised.</param>
    /// <param name="findsCells">Whether to fill <see cref="Cells"/>, for a caret.</param>
    public TextLayout(string text, TextStyle style, float? maxWidth = null, bool findsCells = false)
    {
        Text = Shaper.ToLogical(PlainText.Shorten(text, PlainText.LongestLabel));
        IsRightToLeft = Bidi.StartsRightToLeft(Text);
        var laidOut = Text.Length > 0 ? Text : " ";
        var order = new RunOrder(laidOut, IsRightToLeft);
        var lines = Wrap(Cut(laidOut, order, style), maxWidth, style);
        var width = lines.Select(line => line.Sum(piece => piece.Width) - Hanging(line)).DefaultIfEmpty().Max();
        Size = new Vector2(maxWidth ?? width, Place(lines, order, style, maxWidth ?? width));
        _glyphs = CollectGlyphs(lines);
        Cells = findsCells && Text.Length > 0 ? FindCells(lines) : [];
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

        foreach (var box in _boxes)
        {
            var line = box.Width * BoxLine / BoxWidth;
            var (left, top, right, bottom) = (box.Left + x, box.Top + y, box.Right + x, box.Bottom + y);
            canvas.DrawRect(left, top, right - left, line, paint);
            canvas.DrawRect(left, bottom - line, right - left, line, paint);
            canvas.DrawRect(left, top, line, bottom - top, paint);
            canvas.DrawRect(right - line, top, line, bottom - top, paint);
        }
    }

    public void Dispose() => _glyphs?.Dispose();

    /// <summary>
    /// Cuts the text into the pieces that are drawn whole, in logical order: a character as a reader counts them, or the
    /// ligature that the shaper made of several. A run of pieces shares a font and a direction.
    /// </summary>
    private static List<Piece> Cut(string text, RunOrder order, TextStyle style)
    {
        // A tab is shaped alone, as a space, but orders the text round it as a tab does.
        var shaped = text.Replace('\t', ' ');
        List<(int Start, int End, SKTypeface? Typeface)> graphemes = [];
        for (var at = 0; at < text.Length;)
        {
            var grapheme = StringInfo.GetNextTextElement(text, at);
            graphemes.Add((at, at + grapheme.Length, grapheme == "\n" ? null : Typefaces.For(grapheme.Replace('\t', ' '), style.IsBold)));
            at += grapheme.Length;
        }

        List<Piece> pieces = [];
        for (var first = 0; first < graphemes.Count;)
        {
            var (start, _, typeface) = graphemes[first];
            var isRightToLeft = order.IsRightToLeftAt(start);
            var last = first;
            while (last + 1 < graphemes.Count && !IsAlone(text[graphemes[last + 1].Start]) && !IsAlone(text[start])
                && graphemes[last + 1].Typeface == typeface && order.IsRightToLeftAt(graphemes[last + 1].Start) == isRightToLeft)
            {
                last++;
            }

            var end = graphemes[last].End;
            if (text[start] == '\n')
                pieces.Add(new Piece(null, start, end, 0, 0, 0) { IsBreak = true });
            else if (typeface is null)
                pieces.AddRange(graphemes[first..(last + 1)].Select(g => new Piece(null, g.Start, g.End, 0, 0, BoxWidth * style.Size)));
            else
                pieces.AddRange(Split(shaped, ShapedRun.Shape(shaped, start, end, typeface, style.Size, isRightToLeft), graphemes[first..(last + 1)]));

            first = last + 1;
        }

        return pieces;
    }

    private static bool IsAlone(char unit) => unit is '\n' or '\t';

    /// <summary>The pieces of a shaped run: where a character starts that no cluster of the shaper's crosses.</summary>
    private static IEnumerable<Piece> Split(
        string text, ShapedRun run, List<(int Start, int End, SKTypeface? Typeface)> graphemes)
    {
        var clusterStarts = run.Clusters.ToHashSet();
        List<(int Start, int End)> spans = [];
        foreach (var (start, end, _) in graphemes)
        {
            if (spans.Count == 0 || clusterStarts.Contains(start))
                spans.Add((start, end));
            else
                spans[^1] = spans[^1] with { End = end };
        }

        // Each glyph belongs to the span in which its cluster starts; a span's glyphs follow one another.
        var firstGlyphs = new int[spans.Count];
        var glyphCounts = new int[spans.Count];
        var widths = new float[spans.Count];
        Array.Fill(firstGlyphs, int.MaxValue);
        var starts = spans.Select(span => span.Start).ToArray();
        for (var glyph = 0; glyph < run.Glyphs.Length; glyph++)
        {
            var span = Array.BinarySearch(starts, run.Clusters[glyph]);
            span = span >= 0 ? span : ~span - 1;
            if (span < 0)
                continue;

            firstGlyphs[span] = Math.Min(firstGlyphs[span], glyph);
            glyphCounts[span]++;
            widths[span] += run.Advances[glyph];
        }

        for (var i = 0; i < spans.Count; i++)
        {
            var (start, end) = spans[i];
            yield return new Piece(run, start, end, glyphCounts[i] > 0 ? firstGlyphs[i] : 0, glyphCounts[i], widths[i])
            {
                IsSpace = text.AsSpan(start, end - start).ContainsAnyExcept(s_breakingSpaces) is false,
            };
        }
    }

    /// <summary>Breaks paragraphs into lines after white space, or between characters when a word is wider than a line.</summary>
    private static List<List<Piece>> Wrap(List<Piece> pieces, float? maxWidth, TextStyle style)
    {
        List<List<Piece>> lines = [[]];
        foreach (var piece in pieces)
        {
            if (piece.IsBreak)
            {
                lines.Add([]);
                continue;
            }

            var line = lines[^1];
            if (maxWidth is { } limit && !piece.IsSpace && line.Count > 0 && line.Sum(p => p.Width) + piece.Width > limit)
            {
                var afterSpace = line.FindLastIndex(p => p.IsSpace) + 1;
                var moved = afterSpace > 0 ? line[afterSpace..] : [];
                line.RemoveRange(line.Count - moved.Count, moved.Count);
                lines.Add(moved);
                if (moved.Count > 0 && moved.Sum(p => p.Width) + piece.Width > limit)
                    lines.Add([]);
            }

            lines[^1].Add(piece);
        }

        if (style.MaxLines > 0 && lines.Count > style.MaxLines)
        {
            lines.RemoveRange(style.MaxLines, lines.Count - style.MaxLines);
            EndWithEllipsis(lines[^1], maxWidth, style);
        }

        return lines;
    }

    private static void EndWithEllipsis(List<Piece> line, float? maxWidth, TextStyle style)
    {
        var typeface = style.IsBold ? Typefaces.Bold : Typefaces.Regular;
        var shaped = ShapedRun.Shape($"{Ellipsis}", 0, 1, typeface, style.Size, isRightToLeft: false);
        var ellipsis = new Piece(shaped, 0, 0, 0, shaped.Glyphs.Length, shaped.Advances.Sum());
        while (line.Count > 0 && (line[^1].IsSpace || line.Sum(p => p.Width) + ellipsis.Width > maxWidth))
            line.RemoveAt(line.Count - 1);

        line.Add(ellipsis);
    }

    /// <summary>The width of the white space at a line's end, which hangs outside its alignment.</summary>
    private static float Hanging(List<Piece> line) =>
        line.AsEnumerable().Reverse().TakeWhile(piece => piece.IsSpace).Sum(piece => piece.Width);

    /// <summary>Puts each line's pieces in the order in which they are seen, aligned; returns the height of the lines.</summary>
    private float Place(List<List<Piece>> lines, RunOrder order, TextStyle style, float width)
    {
        var y = 0f;
        foreach (var (index, line) in lines.Index())
        {
            var metrics = line.Select(piece => piece.Run?.Typeface).Append(style.IsBold ? Typefaces.Bold : Typefaces.Regular)
                .Distinct().Select(typeface => Typefaces.Font(typeface ?? Typefaces.Regular, style.Size).Metrics).ToArray();
            var ascent = metrics.Max(m => -m.Ascent);
            var height = ascent + metrics.Max(m => m.Descent);
            var baseline = y + ascent + (height * (LineHeight - 1) / 2);

            var visible = line.Sum(piece => piece.Width) - Hanging(line);
            var x = style.Alignment switch
            {
                LineAlignment.Left => 0,
                LineAlignment.Center => (width - visible) / 2,
                _ => width - visible,
            } - (IsRightToLeft ? Hanging(line) : 0);
            foreach (var at in order.LeftToRight([.. line.Select(piece => (piece.Start, piece.End))]))
            {
                var piece = line[at];
                (piece.Line, piece.X, piece.Baseline) = (index, x, baseline);
                piece.IsRightToLeft = piece.End > piece.Start && order.IsRightToLeftAt(piece.Start);
                if (piece.Run is null && !piece.IsBreak)
                    _boxes.Add(SKRect.Create(x + (piece.Width * 0.1f), baseline - (BoxHeight * style.Size), piece.Width * 0.8f, BoxHeight * style.Size));

                x += piece.Width;
            }

            y += height * LineHeight;
        }

        return y;
    }

    private static SKTextBlob? CollectGlyphs(List<List<Piece>> lines)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var piece in lines.SelectMany(line => line))
        {
            if (piece.Run is not { } run || piece.GlyphCount == 0 || piece.IsSpace)
                continue;

            var positions = new SKPoint[piece.GlyphCount];
            var x = piece.X;
            for (var i = 0; i < piece.GlyphCount; i++)
            {
                var glyph = piece.FirstGlyph + i;
                positions[i] = new SKPoint(x + run.Offsets[glyph].X, piece.Baseline + run.Offsets[glyph].Y);
                x += run.Advances[glyph];
            }

            builder.AddPositionedRun(run.Glyphs.AsSpan(piece.FirstGlyph, piece.GlyphCount), Typefaces.Font(run.Typeface, run.Size), positions);
        }

        return builder.Build();
    }

    /// <summary>
    /// Each character's cell. The characters of one ligature share its width in reading order, so that a caret can stand
    /// between them.
    /// </summary>
    private TextCell[] FindCells(List<List<Piece>> lines)
    {
        var pieceAt = new Piece?[Text.Length];
        foreach (var piece in lines.SelectMany(line => line))
        {
            for (var at = piece.Start; at < Math.Min(piece.End, Text.Length); at++)
                pieceAt[at] = piece;
        }

        List<(int Start, int End)> graphemes = [];
        for (var start = 0; start < Text.Length; start += graphemes[^1].End - start)
            graphemes.Add((start, start + StringInfo.GetNextTextElement(Text, start).Length));

        List<TextCell> cells = [];
        foreach (var group in graphemes.Where(g => pieceAt[g.Start] is not null).GroupBy(g => pieceAt[g.Start]!))
        {
            var piece = group.Key;
            var (from, to) = piece.IsRightToLeft ? (piece.X + piece.Width, piece.X) : (piece.X, piece.X + piece.Width);
            var members = group.ToArray();
            for (var i = 0; i < members.Length; i++)
            {
                cells.Add(new TextCell(
                    members[i].Start, members[i].End, piece.Line, from + ((to - from) * i / members.Length),
                    from + ((to - from) * (i + 1) / members.Length)));
            }
        }

        return [.. cells.OrderBy(cell => cell.Start)];
    }

    /// <param name="run">Null for a line break, or for a character that no font has.</param>
    /// <param name="start">Its first code unit; an ellipsis has none.</param>
    private sealed class Piece(ShapedRun? run, int start, int end, int firstGlyph, int glyphCount, float width)
    {
        public ShapedRun? Run { get; } = run;

        public int Start { get; } = start;

        public int End { get; } = end;

        public int FirstGlyph { get; } = firstGlyph;

        public int GlyphCount { get; } = glyphCount;

        public float Width { get; } = width;

        public bool IsBreak { get; init; }

        /// <summary>White space that a line may break after.</summary>
        public bool IsSpace { get; init; }

        public int Line { get; set; }

        /// <summary>Its left edge.</summary>
        public float X { get; set; }

        public float Baseline { get; set; }

        public bool IsRightToLeft { get; set; }
    }
}
