using Gamehub.Engine.Typography.Unicode;

namespace Gamehub.Engine.Typography;

/// <summary>
/// The embedding level of each code unit of a text, resolved by the Unicode bidirectional algorithm, and the order in which the
/// pieces of a line are seen. Every line has the text's direction.
/// </summary>
internal sealed class RunOrder
{
    private readonly BidiClass[] _classes;
    private readonly byte[] _levels;
    private readonly int _baseLevel;

    /// <param name="text">With balanced isolates and no embeddings or overrides but the shaper's.</param>
    public RunOrder(string text, bool isRightToLeft)
    {
        _baseLevel = isRightToLeft ? 1 : 0;
        var codePoints = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var classes = Array.ConvertAll(codePoints, BidiClasses.Of);
        var levels = BidiLevels.Resolve(classes, codePoints, _baseLevel);

        // Both halves of a surrogate pair have the level of their code point.
        _classes = new BidiClass[text.Length];
        _levels = new byte[text.Length];
        for (int unit = 0, codePoint = 0; unit < text.Length; codePoint++)
        {
            var length = char.IsSurrogatePair(text, unit) ? 2 : 1;
            _classes.AsSpan(unit, length).Fill(classes[codePoint]);
            _levels.AsSpan(unit, length).Fill(levels[codePoint]);
            unit += length;
        }
    }

    public bool IsRightToLeftAt(int unit) => int.IsOddInteger(_levels[unit]);

    /// <summary>Each code unit's level, once its line is known (rule L1).</summary>
    public byte[] LineLevels(int start, int end)
    {
        var levels = _levels.AsSpan(start, end - start).ToArray();
        BidiLevels.ResetLine(_classes.AsSpan(start, end - start), levels, _baseLevel);
        return levels;
    }

    /// <summary>Rule L2: the order in which the pieces of a line are seen, each given by the code units that it spans.</summary>
    /// <param name="pieces">In logical order; an empty span is an ellipsis, which ends the line.</param>
    public int[] LeftToRight(IReadOnlyList<(int Start, int End)> pieces)
    {
        var spans = pieces.Where(piece => piece.End > piece.Start).ToArray();
        if (spans.Length == 0)
            return [.. Enumerable.Range(0, pieces.Count)];

        var lineStart = spans.Min(piece => piece.Start);
        var lineLevels = LineLevels(lineStart, spans.Max(piece => piece.End));
        var levels = pieces.Select(piece =>
            piece.End == piece.Start ? _baseLevel : LevelOf(lineLevels, piece.Start, piece.End, lineStart));
        return BidiLevels.VisualOrder([.. levels]);
    }

    private int LevelOf(byte[] levels, int start, int end, int offset)
    {
        for (var at = start; at < end; at++)
        {
            if (!BidiClasses.IsRemoved(_classes[at]))
                return levels[at - offset];
        }

        return levels[start - offset];
    }
}
