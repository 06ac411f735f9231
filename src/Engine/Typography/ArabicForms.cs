using System.Globalization;
using System.Text;
using Gamehub.Engine.Typography.Unicode;

namespace Gamehub.Engine.Typography;

/// <summary>
/// The presentation forms of the letters of Arabic script: one character for each way in which a letter is joined, chosen by the
/// letter's joining type. A letter whose form the game's font lacks, or that has none, stays itself, with a joiner on each side
/// on which it joins, so that whatever shapes it still joins it.
/// </summary>
internal static class ArabicForms
{
    private const char Lam = '\u0644';
    private const char Joiner = '\u200D';
    private const char NonJoiner = '\u200C';
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLamAlef = '\uFEF5';

    private static readonly Dictionary<char, Joining> s_joining = [];

    // For each letter, and each pair of lam and alef: its forms, isolated, final, initial and medial; '\0' for none.
    private static readonly Dictionary<string, char[]> s_forms = [];
    private static readonly Dictionary<char, string> s_letters = [];

    static ArabicForms()
    {
        foreach (var entry in UnicodeTables.JoiningTypes)
            s_joining[(char)(entry >> 8)] = (Joining)(entry & 0xFF);

        var forms = UnicodeTables.PresentationForms;
        for (var i = 0; i < forms.Length; i += 3)
            Add($"{(char)forms[i + 1]}", (char)forms[i], forms[i + 2]);

        foreach (var (index, alef) in Alefs.Index())
        {
            Add($"{Lam}{alef}", (char)(FirstLamAlef + (2 * index)), 0);
            Add($"{Lam}{alef}", (char)(FirstLamAlef + (2 * index) + 1), 1);
        }
    }

    private enum Joining
    {
        Right,
        Dual,
        Causing,
        Transparent,
        None,
    }

    public static bool IsForm(char unit) => unit >= '\uFB50' && s_letters.ContainsKey(unit);

    /// <summary>Whether the shaper replaces a letter by a form: one that has a form that the game's font draws.</summary>
    public static bool HasForms(char letter) => letter is >= '\u0620' and <= '\u08FF' && s_forms.ContainsKey($"{letter}");

    public static bool IsDiacritic(char unit) => char.GetUnicodeCategory(unit) == UnicodeCategory.NonSpacingMark;

    /// <summary>Replaces presentation forms by the letters that they stand for.</summary>
    public static string ToLetters(string text) =>
        text.Any(IsForm) ? string.Concat(text.Select(unit => s_letters.GetValueOrDefault(unit) ?? $"{unit}")) : text;

    /// <summary>Replaces each letter of a text in logical order by the form that its neighbours call for.</summary>
    public static string Join(string text)
    {
        var joined = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var joining = JoiningOf(text[i]);
            if (joining is not (Joining.Right or Joining.Dual))
            {
                joined.Append(text[i]);
                continue;
            }

            var isLamAlef = text[i] == Lam && i + 1 < text.Length && Alefs.Contains(text[i + 1]);
            var letters = text.Substring(i, isLamAlef ? 2 : 1);
            i += letters.Length - 1;
            joining = isLamAlef ? Joining.Right : joining;

            var joinsBefore = JoiningOf(Neighbour(text, i - letters.Length, -1)) is Joining.Dual or Joining.Causing;
            var joinsAfter = joining == Joining.Dual
                && JoiningOf(Neighbour(text, i + 1, 1)) is Joining.Right or Joining.Dual or Joining.Causing;
            var position = (joinsBefore ? 1 : 0) + (joinsAfter ? 2 : 0);
            if (s_forms.GetValueOrDefault(letters)?[position] is > '\0' and var form)
                joined.Append(form);
            else
                joined.Append(joinsBefore ? $"{Joiner}" : "").Append(letters).Append(joinsAfter ? $"{Joiner}" : "");
        }

        return joined.ToString();
    }

    /// <summary>The nearest character in one direction that is not a mark, or '\0'.</summary>
    private static char Neighbour(string text, int from, int step)
    {
        for (var i = from; i >= 0 && i < text.Length; i += step)
        {
            if (JoiningOf(text[i]) != Joining.Transparent)
                return text[i];
        }

        return '\0';
    }

    private static Joining JoiningOf(char unit) => unit switch
    {
        Joiner => Joining.Causing,
        NonJoiner => Joining.None,
        _ when s_joining.TryGetValue(unit, out var joining) => joining,
        _ when IsForm(unit) => Joining.None,
        _ => char.GetUnicodeCategory(unit) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.Format ? Joining.Transparent : Joining.None,
    };

    /// <summary>Keeps a form that both weights of the game's font draw.</summary>
    private static void Add(string letters, char form, int position)
    {
        if (!Typefaces.Font(Typefaces.Regular, 1).ContainsGlyph(form) || !Typefaces.Font(Typefaces.Bold, 1).ContainsGlyph(form))
            return;

        if (!s_forms.TryGetValue(letters, out var forms))
            s_forms[letters] = forms = new char[4];

        if (forms[position] == '\0')
            forms[position] = form;

        s_letters.TryAdd(form, letters);
    }
}
