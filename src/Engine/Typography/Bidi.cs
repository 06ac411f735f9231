using System.Text;
using Gamehub.Engine.Typography.Unicode;

namespace Gamehub.Engine.Typography;

/// <summary>Helps texts of both directions live together.</summary>
public static class Bidi
{
    public const char LeftToRightIsolate = '\u2066';
    public const char RightToLeftIsolate = '\u2067';
    public const char FirstStrongIsolate = '\u2068';
    public const char PopIsolate = '\u2069';

    /// <summary>What a line or an isolated value begins and ends at.</summary>
    internal const string Boundaries = "\n\u2066\u2067\u2068\u2069";

    private const int DeepestIsolate = 8;

    // A value must leave room for the rest of its sentence.
    private const int LongestValue = PlainText.LongestLabel / 2;

    /// <summary>
    /// Wraps a name or a number so that it keeps its own direction inside a sentence, and cannot change the sentence's.
    /// </summary>
    public static string Isolate(string text) => string.Join('\n', PlainText.Shorten(text, LongestValue).ReplaceLineEndings("\n")
        .Split('\n').Select(line => line.Length == 0 ? line : $"{FirstStrongIsolate}{Balance(line)}{PopIsolate}"));

    public static bool IsRightToLeftLetter(char unit) => char.IsLetter(unit) && DirectionOf(new Rune(unit)) == true;

    /// <summary>
    /// A paragraph's direction: that of its first strong character outside isolates or, failing that, inside one. The second
    /// is the game's own rule: a line that is only a name in an isolate reads in the name's direction.
    /// </summary>
    public static bool StartsRightToLeft(string text) => FirstDirection(text) ?? (text.StartsWith(RightToLeftIsolate)
        || text.EnumerateRunes().Select(DirectionOf).FirstOrDefault(direction => direction is not null) == true);

    /// <summary>Writes numbers with Persian digits. A word with Latin letters, such as a name or an address, stays.</summary>
    public static string ToPersianDigits(string text) => ToEasternDigits(text, '\u06F0');

    internal static string ToEasternDigits(string text, char zero)
    {
        if (!text.AsSpan().ContainsAnyInRange('0', '9') && !text.AsSpan().ContainsAnyInRange('\u0660', '\u0669')
            && !text.AsSpan().ContainsAnyInRange('\u06F0', '\u06F9'))
        {
            return text;
        }

        var result = new StringBuilder(text);
        foreach (var range in text.AsSpan().SplitAny(" " + Boundaries))
        {
            var word = text.AsSpan(range);
            if (word.ContainsAnyInRange('a', 'z') || word.ContainsAnyInRange('A', 'Z'))
                continue;

            for (var i = 0; i < word.Length; i++)
                result[range.Start.Value + i] = EasternForm(word, i, zero);
        }

        return result.ToString();
    }

    /// <summary>
    /// True for a character that reads from right to left, false for the other way, null for a weak or neutral one: its
    /// bidirectional class says.
    /// </summary>
    internal static bool? DirectionOf(Rune rune) => BidiClasses.Of(rune.Value) switch
    {
        BidiClass.L => false,
        BidiClass.R or BidiClass.AL => true,
        _ => null,
    };

    /// <summary>
    /// The direction of the first strong character outside isolates, up to the end of the isolate that the text lies in.
    /// </summary>
    internal static bool? FirstDirection(ReadOnlySpan<char> text)
    {
        var depth = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            depth += rune.Value is >= LeftToRightIsolate and <= FirstStrongIsolate ? 1 : rune.Value == PopIsolate ? -1 : 0;
            if (depth < 0)
                break;

            if (depth == 0 && DirectionOf(rune) is { } direction)
                return direction;
        }

        return null;
    }

    /// <summary>
    /// Closes the isolates that a line leaves open, and drops those that it closes without opening or nests absurdly.
    /// </summary>
    internal static string Balance(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange(LeftToRightIsolate, PopIsolate))
            return text;

        var balanced = new StringBuilder(text.Length);
        var depth = 0;
        foreach (var unit in text)
        {
            if (unit == '\n')
            {
                balanced.Append(PopIsolate, Math.Min(depth, DeepestIsolate));
                depth = 0;
            }

            var isKept = unit switch
            {
                >= LeftToRightIsolate and <= FirstStrongIsolate => ++depth <= DeepestIsolate,
                PopIsolate => depth > 0 && depth-- <= DeepestIsolate,
                _ => true,
            };
            if (isKept)
                balanced.Append(unit);
        }

        return balanced.Append(PopIsolate, Math.Min(depth, DeepestIsolate)).ToString();
    }

    /// <summary>
    /// A character of a number in eastern form: its digit, and the separators of thousands and of the fraction that go with
    /// it, whatever digits the number was written in.
    /// </summary>
    private static char EasternForm(ReadOnlySpan<char> word, int i, char zero)
    {
        var followsDigit = i > 0 && IsDigit(word[i - 1]);
        var isInsideNumber = followsDigit && i + 1 < word.Length && IsDigit(word[i + 1]);
        return word[i] switch
        {
            >= '0' and <= '9' => (char)(zero + word[i] - '0'),
            >= '\u0660' and <= '\u0669' => (char)(zero + word[i] - '\u0660'),
            >= '\u06F0' and <= '\u06F9' => (char)(zero + word[i] - '\u06F0'),
            ',' when isInsideNumber => '\u066C',
            '.' when isInsideNumber => '\u066B',
            '%' when followsDigit => '\u066A',
            var other => other,
        };
    }

    private static bool IsDigit(char unit) => unit is >= '0' and <= '9' or >= '\u0660' and <= '\u0669' or >= '\u06F0' and <= '\u06F9';
}
