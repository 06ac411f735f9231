using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Gamehub.Engine.Typography;

/// <summary>
/// Finds a system font for a character that the game's own lacks. A search takes about a millisecond, so none is made twice, none
/// for what is never drawn, and none at all once so many have failed that somebody must be sending nonsense.
/// </summary>
internal sealed class FallbackFonts(ICharacterMatcher system) : ICharacterMatcher
{
    private const int MostMisses = 200;

    private readonly List<SKTypeface> _found = [];
    private readonly HashSet<int> _missing = [];

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (!Rune.TryCreate(character, out var rune) || Rune.IsControl(rune)
            || rune.IsBmp && PlainText.IsFormatMark((char)character))
            return null;

        if (_found.Find(typeface => Typefaces.Font(typeface, 1).ContainsGlyph(character)) is { } known)
            return known;

        if (_missing.Contains(character) || _missing.Count >= MostMisses)
            return null;

        var match = system.MatchCharacter(familyName, weight, width, slant, bcp47, character);
        if (match is null)
            _missing.Add(character);
        else if (!_found.Contains(match))
            _found.Add(match);

        return match;
    }
}
