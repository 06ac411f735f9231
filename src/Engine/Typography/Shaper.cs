using System.Globalization;
using System.Text;

namespace Gamehub.Engine.Typography;

/// <summary>
/// Shapes right-to-left text for a renderer that knows only left to right: letters in their presentation forms, in the order in
/// which they are seen. Labels need none of this, but they recognise such text and show it as it stands.
/// </summary>
public static class Shaper
{
    private const char LeftToRightOverride = '\u202D';
    private const char PopOverride = '\u202C';
    private const string Brackets = "()[]{}<>«»‹›";

    /// <summary>
    /// The text as a right-to-left paragraph shows it, line by line. Private-use characters stay, one for one, and so does
    /// text that has been shaped already.
    /// </summary>
    /// <param name="easternDigits">Whether numbers get Arabic-Indic digits. The digits in a Latin word never do.</param>
    public static string Shape(string text, bool keepDiacritics = false, bool easternDigits = true) =>
        string.Join(
            '\n', text.Split('\n').Select(line => IsShaped(line) ? line : ShapeLine(line, keepDiacritics, easternDigits)));

    /// <summary>Whether a stretch of text is this shaper's output.</summary>
    public static bool IsShaped(string text) =>
        text.StartsWith(LeftToRightOverride) || text.Any(ArabicForms.IsForm) && !text.Any(ArabicForms.HasForms);

    /// <summary>
    /// A clean text in logical order that looks exactly like the given one, whose lines and isolated values may each have been
    /// shaped. Laid out, it wraps from the start of the sentence.
    /// </summary>
    internal static string ToLogical(string text)
    {
        if (!text.Any(static unit => unit == LeftToRightOverride || ArabicForms.IsForm(unit)))
            return Bidi.Balance(PlainText.Clean(text, keepsTabs: true));

        var logical = new StringBuilder();
        foreach (var range in text.AsSpan().SplitAny(Bidi.Boundaries))
        {
            var stretch = text[range];
            logical.Append(IsShaped(stretch) ? Unshape(PlainText.Clean(stretch)) : PlainText.Clean(stretch, keepsTabs: true));
            logical.Append(text.AsSpan(range.End.Value, Math.Min(1, text.Length - range.End.Value)));
        }

        return Bidi.Balance(logical.ToString());
    }

    private static string ShapeLine(string line, bool keepDiacritics, bool easternDigits)
    {
        var logical = ToLogical(PlainText.Shorten(line, PlainText.LongestLabel));
        var isRightToLeft = logical.Any(Bidi.IsRightToLeftLetter);
        if (!keepDiacritics)
            logical = string.Concat(logical.Where(unit => unit is < '\u0590' or > '\u08FF' || !ArabicForms.IsDiacritic(unit)));

        if (easternDigits)
            logical = Bidi.ToEasternDigits(logical, '\u0660');

        var visual = isRightToLeft ? Reorder(ArabicForms.Join(logical)) : logical;
        // The joiners stay: they join or part letters that have no form of their own, and hold emoji sequences together.
        visual = string.Concat(visual.Where(unit => !PlainText.IsFormatMark(unit) || unit is '\u200C' or '\u200D'));

        // Hebrew has no presentation forms to be recognised by, so it says in the standard way that its order is final.
        return isRightToLeft && !IsShaped(visual) ? $"{LeftToRightOverride}{visual}{PopOverride}" : visual;
    }

    private static string Reorder(string logical)
    {
        var graphemes = Graphemes(logical);
        var order = new RunOrder(logical, isRightToLeft: true);
        List<(int Start, int End)> spans = [];
        foreach (var grapheme in graphemes)
        {
            var start = spans.Count == 0 ? 0 : spans[^1].End;
            spans.Add((start, start + grapheme.Length));
        }

        var levels = order.LineLevels(0, logical.Length);
        return string.Concat(order.LeftToRight(spans).Select(at =>
            int.IsOddInteger(levels[spans[at].Start]) ? Mirror(graphemes[at]) : graphemes[at]));
    }

    private static string Unshape(string visual)
    {
        var graphemes = Graphemes(visual);
        var logical = new StringBuilder().Append(Bidi.RightToLeftIsolate);
        for (var last = graphemes.Count - 1; last >= 0; last--)
        {
            if (!ReadsLeftToRight(graphemes[last]))
            {
                logical.Append(Mirror(graphemes[last]));
                continue;
            }

            var first = last;
            for (var i = last - 1; i >= 0 && !Bidi.IsRightToLeftLetter(graphemes[i][0]); i--)
                first = ReadsLeftToRight(graphemes[i]) ? i : first;

            logical.Append(LeftToRightOverride).AppendJoin("", graphemes[first..(last + 1)]).Append(PopOverride);
            last = first;
        }

        return logical.Append(Bidi.PopIsolate).ToString();
    }

    private static bool ReadsLeftToRight(string grapheme) => !Bidi.IsRightToLeftLetter(grapheme[0])
        && (char.IsLetterOrDigit(grapheme, 0) || char.GetUnicodeCategory(grapheme, 0) == UnicodeCategory.PrivateUse);

    private static string Mirror(string grapheme) =>
        Brackets.IndexOf(grapheme[0]) is >= 0 and var index ? Brackets[index ^ 1] + grapheme[1..] : grapheme;

    private static List<string> Graphemes(string text)
    {
        List<string> graphemes = [];
        for (var at = 0; at < text.Length; at += graphemes[^1].Length)
            graphemes.Add(StringInfo.GetNextTextElement(text, at));

        return graphemes;
    }
}
