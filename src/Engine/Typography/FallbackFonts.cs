using SkiaSharp;

namespace Gamehub.Engine.Typography;

/// <summary>
/// Finds a font for a character that the game's own lacks: one of the system's first, then one of those that the game brings,
/// so that a bare machine draws emoji and symbols too. A system search takes about a millisecond, so none is made twice, and
/// none at all once so many have failed that somebody must be sending nonsense.
/// </summary>
internal sealed class FallbackFonts
{
    private const int MostMisses = 200;
    private const int MostRemembered = 4000;

    private static readonly string[] s_symbols = ["DejaVuSans.ttf", "NotoSansSymbols2-Regular.ttf"];
    private static readonly string[] s_emoji = ["Twemoji.ttf"];

    private readonly Lazy<SKTypeface[]> _symbols = new(() => [.. s_symbols.Select(Typefaces.Load)]);
    private readonly Lazy<SKTypeface[]> _emoji = new(() => [.. s_emoji.Select(Typefaces.Load)]);
    private readonly Dictionary<string, SKTypeface?> _chosen = [];
    private int _misses;

    /// <param name="codePoints">Those of one character as a reader counts them, without the marks that nobody draws.</param>
    public SKTypeface? Find(int[] codePoints, bool isEmoji, int weight)
    {
        var key = string.Join(',', codePoints) + (weight >= 600 ? "b" : "") + (isEmoji ? "e" : "");
        if (_chosen.TryGetValue(key, out var known))
            return known;

        var chosen = Choose(codePoints, isEmoji, weight);
        if (_chosen.Count < MostRemembered)
            _chosen[key] = chosen;

        return chosen;
    }

    private SKTypeface? Choose(int[] codePoints, bool isEmoji, int weight)
    {
        SKTypeface? system = null;
        if (_misses < MostMisses)
        {
            system = SKFontManager.Default.MatchCharacter(null, weight, 5, SKFontStyleSlant.Upright, null, codePoints[0]);
            _misses += system is null ? 1 : 0;
        }

        if (system is not null && HasAll(system, codePoints))
            return system;

        var shipped = isEmoji ? _emoji.Value.Concat(_symbols.Value) : _symbols.Value.Concat(_emoji.Value);
        return shipped.FirstOrDefault(typeface => HasAll(typeface, codePoints))
            ?? system
            ?? shipped.FirstOrDefault(typeface => HasAll(typeface, codePoints[..1]));
    }

    private static bool HasAll(SKTypeface typeface, int[] codePoints)
    {
        var font = Typefaces.Font(typeface, 1);
        return codePoints.All(font.ContainsGlyph);
    }
}
