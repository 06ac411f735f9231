using System.Globalization;
using System.Text;

namespace Gamehub.Engine.Typography;

/// <summary>
/// The presentation forms of the Arabic and Persian letters: one character for each way in which a letter is joined.
/// </summary>
internal static class ArabicForms
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char Joiner = '\u200D';

    // A letter's forms are consecutive: alone, final and, if it joins what follows, initial and medial.
    private static readonly Dictionary<string, (char Alone, int Count)> s_forms = [];
    private static readonly Dictionary<char, string> s_letters = [];

    static ArabicForms()
    {
        var next = '\uFE80';
        foreach (var letter in "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي")
        {
            var count = letter == 'ء' ? 1 : "آأؤإاةدذرزوى".Contains(letter) ? 2 : 4;
            Add($"{letter}", next, count);
            next += (char)count;
        }

        foreach (var alef in "آأإا")
        {
            Add($"{Lam}{alef}", next, 2);
            next += (char)2;
        }

        Add("پ", '\uFB56', 4);
        Add("چ", '\uFB7A', 4);
        Add("ژ", '\uFB8A', 2);
        Add("ک", '\uFB8E', 4);
        Add("گ", '\uFB92', 4);
        Add("ۀ", '\uFBA4', 2);
        Add("ی", '\uFBFC', 4);
    }

    public static bool IsForm(char unit) => unit >= '\uFB50' && s_letters.ContainsKey(unit);

    public static bool HasForms(char letter) => letter is >= '\u0621' and <= '\u06FF' && s_forms.ContainsKey($"{letter}");

    public static bool IsDiacritic(char unit) => char.GetUnicodeCategory(unit) == UnicodeCategory.NonSpacingMark;

    /// <summary>Replaces presentation forms by the letters that they stand for.</summary>
    public static string ToLetters(string text) =>
        text.Any(IsForm) ? string.Concat(text.Select(unit => s_letters.GetValueOrDefault(unit) ?? $"{unit}")) : text;

    /// <summary>Replaces each letter of a text in logical order by the form that its neighbours call for.</summary>
    public static string Join(string text)
    {
        var joined = new StringBuilder(text.Length);
        var followsJoiner = false;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == Lam && i + 1 < text.Length && s_forms.ContainsKey(text.Substring(i, 2)) ? 2 : 1;
            if (!s_forms.TryGetValue(text.Substring(i, length), out var forms))
            {
                joined.Append(text[i]);
                followsJoiner = IsDiacritic(text[i]) ? followsJoiner : text[i] is Tatweel or Joiner;
                continue;
            }

            i += length - 1;
            var joinsNext = forms.Count == 4 && AcceptsJoin(text, i + 1);
            joined.Append((char)(forms.Alone + (followsJoiner && forms.Count > 1 ? 1 : 0) + (joinsNext ? 2 : 0)));
            followsJoiner = joinsNext;
        }

        return joined.ToString();
    }

    private static bool AcceptsJoin(string text, int index)
    {
        while (index < text.Length && IsDiacritic(text[index]))
            index++;

        return index < text.Length && (text[index] is Tatweel or Joiner || s_forms.GetValueOrDefault($"{text[index]}").Count > 1);
    }

    private static void Add(string letters, char alone, int count)
    {
        s_forms[letters] = (alone, count);
        for (var i = 0; i < count; i++)
            s_letters[(char)(alone + i)] = letters;
    }
}
