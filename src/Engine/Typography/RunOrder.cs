using Gamehub.Engine.Typography.Unicode;

namespace Gamehub.Engine.Typography;

/// <summary>
/// Puts the runs of a line into the order in which they are seen. Each code point's level is resolved here by the Unicode
/// bidirectional algorithm, and the runs that the text library cut are ordered by those levels (rule L2). The library's own
/// levels differ for the marks that take no room, a joiner say, and a run of such a mark alone would split a word.
/// </summary>
internal sealed class RunOrder
{
    private readonly BidiClass[] _classes;
    private readonly byte[] _levels;
    private readonly int _baseLevel;

    /// <param name="text">With balanced isolates and no embeddings or overrides.</param>
    public RunOrder(string text, bool isRightToLeft)
    {
        _baseLevel = isRightToLeft ? 1 : 0;
        var codePoints = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        _classes = Array.ConvertAll(codePoints, BidiClasses.Of);
        _levels = BidiLevels.Resolve(_classes, codePoints, _baseLevel);
    }

    /// <summary>Each code point's level, once its line is known (rule L1).</summary>
    public byte[] LineLevels(int start, int end)
    {
        var levels = _levels.AsSpan(start, end - start).ToArray();
        BidiLevels.ResetLine(_classes.AsSpan(start, end - start), levels, _baseLevel);
        return levels;
    }

    /// <summary>Rule L2: the order in which the pieces of a line are seen, each given by the code points that it spans.</summary>
    /// <param name="pieces">In logical order; an empty span is an ellipsis, which ends the line.</param>
    public int[] LeftToRight(IReadOnlyList<(int Start, int End)> pieces)
    {
        var spans = pieces.Where(piece => piece.End > piece.Start).ToArray();
        if (spans.Length == 0)
            return [.. Enumerable.Range(0, pieces.Count)];

        var lineStart = spans.Min(piece => piece.Start);
        var lineLevels = LineLevels(lineStart, spans.Max(piece => piece.End));
        var levels = pieces.Select(piece => piece.End == piece.Start ? _baseLevel : LevelOf(piece, lineLevels, lineStart));
        return BidiLevels.VisualOrder([.. levels]);
    }

    /// <summary>The level of a piece's first code point that takes part in ordering.</summary>
    private int LevelOf((int Start, int End) piece, byte[] lineLevels, int lineStart)
    {
        for (var at = piece.Start; at < piece.End; at++)
        {
            if (!BidiClasses.IsRemoved(_classes[at]))
                return lineLevels[at - lineStart];
        }

        return lineLevels[piece.Start - lineStart];
    }
}
