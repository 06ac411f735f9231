using System.Text;
using System.Text.RegularExpressions;

namespace Gamehub.Client.Toolkit.Languages;

/// <summary>Shapes any text as right-to-left, and keeps the addresses, times and version numbers in it readable.</summary>
[Title("Get Forced Localized"), Menu("Localization/Get Forced Localized")]
public sealed class GetStringGetForceLocalized : Getter<string>
{
    private const char FirstPlaceholder = '\uE000';
    private const char LastPlaceholder = '\uF8FF';

    // The text comes from other players, so the search must take linear time.
    private static readonly Regex s_token = new(
        @"[A-Za-z0-9][A-Za-z0-9+\-._~:/?#\[\]@!$&'()*,;=%]*[/:@.#?][A-Za-z0-9+\-._~:/?#\[\]@!$&'()*,;=%]*",
        RegexOptions.NonBacktracking | RegexOptions.CultureInvariant);

    public Getter<string> m_Text { get; init; } = "";

    protected override string Read(Args args)
    {
        var text = string.Concat(m_Text.Get(args).Where(unit => !PlainText.IsFormatMark(unit)));
        if (text.Any(IsRightToLeftLetter))
            text = ShapeAroundTokens(PlainText.Shorten(text, PlainText.LongestLabel));

        return text.Replace("//:https", "https://").Replace("//:http", "http://").Replace("//:www.", "www.");
    }

    private static bool IsRightToLeftLetter(char unit) => char.IsLetter(unit) && unit
        is >= '\u0590' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\u08A0' and <= '\u08FF'
        or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    // A text of a label's length has fewer private-use characters and tokens together than there are placeholders.
    private static string ShapeAroundTokens(string text)
    {
        var taken = text.Where(unit => unit is >= FirstPlaceholder and <= LastPlaceholder).ToHashSet();
        var tokens = new Dictionary<char, string>();
        var placeholder = FirstPlaceholder;
        var guarded = s_token.Replace(text, match =>
        {
            while (!taken.Add(placeholder))
                placeholder++;

            tokens[placeholder] = match.Value;
            return $"{placeholder}";
        });

        var restored = new StringBuilder();
        foreach (var unit in Shaper.Shape(guarded))
            restored.Append(tokens.GetValueOrDefault(unit) ?? $"{unit}");

        return restored.ToString();
    }
}
