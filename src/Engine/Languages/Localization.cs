using System.Text.RegularExpressions;

namespace Gamehub.Engine.Languages;

/// <summary>The languages and their terms. Translations are in logical order: they are shaped when they are drawn.</summary>
public static partial class Localization
{
    private static readonly Dictionary<string, Term> s_terms = [];

    static Localization() => GameLoop.Stopped += () =>
    {
        s_terms.Clear();
        Languages = [Language.English, Language.Persian];
        Current = Language.English;
    };

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages { get; set; } = [Language.English, Language.Persian];
    public static IReadOnlyList<Language> EnabledLanguages => [.. Languages.Where(language => language.IsEnabled)];
    public static Language Current { get; private set; } = Language.English;
    public static IReadOnlyCollection<Term> Terms => s_terms.Values;

    public static void Add(params IEnumerable<Term> terms)
    {
        foreach (var term in terms)
            s_terms.Add(term.Key, term);
    }

    public static bool HasTerm(string key) => s_terms.ContainsKey(key);

    /// <summary>The enabled language with that name or code; a region, as in "Persian (Iran)" or "fa-IR", is dropped.</summary>
    public static Language? Find(string nameOrCode)
    {
        var bare = nameOrCode.Split('(', '-', '_')[0].Trim();
        return EnabledLanguages.FirstOrDefault(language => bare.Equals(language.Name, StringComparison.OrdinalIgnoreCase)
            || bare.Equals(language.Code, StringComparison.OrdinalIgnoreCase));
    }

    public static void SetLanguage(Language language)
    {
        if (language == Current)
            return;

        Current = language;
        Canvas.InvalidateAll();
        LanguageChanged?.Invoke();
    }

    /// <summary>The term's text with its parameters left as they are; the key itself when there is no such term.</summary>
    public static string Translate(string key) => s_terms.TryGetValue(key, out var term) ? term.Text : key;

    /// <summary>
    /// Fills in parameters, in one pass: what a value holds is never read as a parameter. Each value keeps its own direction.
    /// </summary>
    public static string Format(string text, Func<string, string?> valueOf) =>
        Parameter().Replace(text, match => Bidi.Isolate(valueOf(match.Groups[1].Value) ?? ""));

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();
}
