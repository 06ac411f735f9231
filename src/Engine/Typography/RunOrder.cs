using System.Text;
using Topten.RichTextKit;

namespace Gamehub.Engine.Typography;

/// <summary>
/// Puts the runs of a line into the order in which they are seen. The text library cuts runs correctly, but orders them by
/// direction alone, which goes wrong wherever they nest: at a number inside a Persian phrase inside an English sentence, say.
/// So the runs' embedding levels are worked out again here, and rule L2 of the Unicode bidirectional algorithm is applied.
/// </summary>
internal sealed class RunOrder
{
    // For each code point: the lowest level that it can have. Its run's direction says whether it is one above that.
    private readonly List<int> _floors = [];
    private readonly int _baseLevel;

    /// <param name="text">With balanced isolates and overrides.</param>
    public RunOrder(string text, bool isRightToLeft)
    {
        _baseLevel = isRightToLeft ? 1 : 0;
        var outer = new Stack<Scope>();
        var scope = new Scope(_baseLevel);
        var at = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            at += rune.Utf16SequenceLength;
            if (rune.Value is Bidi.PopIsolate or '\u202C' && outer.TryPop(out var resumed))
                scope = resumed;

            _floors.Add(scope.FloorOf(rune));
            if (rune.Value is >= Bidi.LeftToRightIsolate and <= Bidi.FirstStrongIsolate or '\u202D')
            {
                var opensRightToLeft = rune.Value == Bidi.RightToLeftIsolate
                    || rune.Value == Bidi.FirstStrongIsolate && Bidi.FirstDirection(text.AsSpan(at)) == true;
                outer.Push(scope);
                scope = new Scope(opensRightToLeft ? (scope.Level + 1) | 1 : (scope.Level + 2) & ~1, rune.Value == '\u202D');
            }
            else if (Bidi.DirectionOf(rune) is { } strong)
            {
                scope = scope with { FollowsRightToLeft = strong };
            }
        }
    }

    public FontRun[] LeftToRight(IEnumerable<FontRun> runs)
    {
        var ordered = runs.OrderBy(run => run.RunKind == FontRunKind.Ellipsis ? int.MaxValue : run.Start).ToArray();
        var levels = Array.ConvertAll(ordered, LevelOf);
        for (var level = levels.DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (var start = 0; start < ordered.Length; start++)
            {
                var count = levels.Skip(start).TakeWhile(other => other >= level).Count();
                Array.Reverse(ordered, start, count);
                Array.Reverse(levels, start, count);
                start += count;
            }
        }

        return ordered;
    }

    private int LevelOf(FontRun run)
    {
        if (run.RunKind != FontRunKind.Normal)
            return _baseLevel;

        var floor = _floors.Skip(run.Start).Take(run.Length).DefaultIfEmpty(_baseLevel).Max();
        return int.IsOddInteger(floor) == (run.Direction == TextDirection.RTL) ? floor : floor + 1;
    }

    private readonly record struct Scope(int Level, bool IsOverride = false, bool FollowsRightToLeft = false)
    {
        /// <summary>A number that belongs to right-to-left words lies two levels above a left-to-right scope.</summary>
        public int FloorOf(Rune rune) => int.IsEvenInteger(Level) && !IsOverride
            && (rune.Value is >= '\u0660' and <= '\u0669' || FollowsRightToLeft && Rune.IsDigit(rune))
                ? Level + 2
                : Level;
    }
}
