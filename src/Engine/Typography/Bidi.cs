using System.Text;

namespace Gamehub.Engine.Typography;

/// <summary>Helps texts of both directions live together.</summary>
public static class Bidi
{
    public const char FirstStrongIsolate = '\u2068';
    public const char PopIsolate = '\u2069';

    /// <summary>Wraps a name or a number so that it keeps its own direction inside a sentence.</summary>
    public static string Isolate(string text) => text.Length == 0 ? text : $"{FirstStrongIsolate}{text}{PopIsolate}";

    public static bool IsRightToLeftLetter(char unit) =>
        char.IsLetter(unit) && unit is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    /// <summary>A paragraph's direction: that of its first letter outside isolates or, failing that, inside one.</summary>
    public static bool StartsRightToLeft(string text)
    {
        var depth = 0;
        bool? isolated = null;
        foreach (var unit in text)
        {
            if (unit is >= '\u2066' and <= FirstStrongIsolate)
                depth++;
            else if (unit == PopIsolate)
                depth = Math.Max(0, depth - 1);
            else if (char.IsLetter(unit) && depth == 0)
                return IsRightToLeftLetter(unit);
            else if (char.IsLetter(unit))
                isolated ??= IsRightToLeftLetter(unit);
        }

        return isolated == true;
    }

    /// <summary>Writes numbers with Persian digits. A word with Latin letters, such as a name or an address, stays.</summary>
    public static string ToPersianDigits(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('0', '9'))
            return text;

        var result = new StringBuilder(text);
        foreach (var range in text.AsSpan().SplitAny(" \n\u2066\u2067\u2068\u2069"))
        {
            var word = text.AsSpan(range);
            if (word.ContainsAnyInRange('a', 'z') || word.ContainsAnyInRange('A', 'Z'))
                continue;

            for (var i = 0; i < word.Length; i++)
                result[range.Start.Value + i] = PersianForm(word, i);
        }

        return result.ToString();
    }

    private static char PersianForm(ReadOnlySpan<char> word, int i)
    {
        var followsDigit = i > 0 && char.IsAsciiDigit(word[i - 1]);
        var isInsideNumber = followsDigit && i + 1 < word.Length && char.IsAsciiDigit(word[i + 1]);
        return word[i] switch
        {
            >= '0' and <= '9' => (char)('\u06F0' + word[i] - '0'),
            ',' when isInsideNumber => '\u066C',
            '.' when isInsideNumber => '\u066B',
            '%' when followsDigit => '\u066A',
            var other => other,
        };
    }
}
