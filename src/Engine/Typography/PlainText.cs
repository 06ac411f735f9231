using System.Globalization;
using System.Text;

namespace Gamehub.Engine.Typography;

/// <summary>Makes text of any origin safe to lay out.</summary>
public static class PlainText
{
    /// <summary>No label shows more than this; the rest is not even looked at.</summary>
    public const int LongestLabel = 4000;

    // More marks than this on one letter only serve to paint over the lines above and below.
    private const int MostMarks = 3;

    /// <summary>
    /// Drops control characters, direction overrides and heaps of combining marks, and replaces halves of surrogate pairs.
    /// Every kind of line break becomes a line feed, and a tab a space unless it is kept.
    /// </summary>
    /// <param name="keepsTabs">For a text about to be laid out, in which a tab still separates what it stands between.</param>
    public static string Clean(string text, bool keepsTabs = false)
    {
        var clean = new StringBuilder(text.Length);
        var marks = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is '\n' or '\u2028' or '\u2029' or '\u0085')
                clean.Append('\n');
            else if (rune.Value == '\t')
                clean.Append(keepsTabs ? '\t' : ' ');
            else if (!Rune.IsControl(rune) && rune.Value is not (>= '\u202A' and <= '\u202E') && !IsSurplus(rune, ref marks))
                clean.Append(rune);
        }

        return clean.ToString();
    }

    /// <summary>A clean single line without unseen marks, except the joiners that Persian and emoji are spelt with.</summary>
    public static string CleanLine(string text) => string.Concat(
        Clean(ArabicForms.ToLetters(text)).Replace('\n', ' ').Where(unit => !IsFormatMark(unit) || unit is '\u200C' or '\u200D'));

    /// <summary>Whether a code unit is a direction or format mark, which takes no room.</summary>
    public static bool IsFormatMark(char unit) => char.GetUnicodeCategory(unit) == UnicodeCategory.Format;

    /// <summary>At most so many code units from the start, never half of a surrogate pair.</summary>
    public static string Cut(string text, int length) => text.Length <= length
        ? text
        : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    /// <summary>As <see cref="Cut"/>, with an ellipsis for what was cut off.</summary>
    public static string Shorten(string text, int length) => text.Length <= length ? text : Cut(text, length - 1) + "…";

    private static bool IsSurplus(Rune rune, ref int marks)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return ++marks > MostMarks;

        marks = category == UnicodeCategory.Format ? marks : 0;
        return false;
    }
}
