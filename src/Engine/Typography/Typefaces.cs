using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Gamehub.Engine.Typography;

/// <summary>The game's one font family, which covers Latin and Arabic script, and the fonts that it falls back on.</summary>
public static class Typefaces
{
    private static readonly Dictionary<(SKTypeface, float), SKFont> s_fonts = [];
    private static readonly Dictionary<SKTypeface, HarfBuzzSharp.Font> s_shapers = [];
    private static readonly FallbackFonts s_fallback = new();

    public static SKTypeface Regular { get; } = Load("Vazirmatn-Regular.ttf");
    public static SKTypeface Bold { get; } = Load("Vazirmatn-Bold.ttf");

    /// <summary>
    /// A shared font. It is unhinted, so that text keeps its measured width under any scale. Art drawn on a spare thread asks
    /// for fonts too.
    /// </summary>
    public static SKFont Font(SKTypeface typeface, float size)
    {
        lock (s_fonts)
        {
            if (!s_fonts.TryGetValue((typeface, size), out var font))
            {
                s_fonts[(typeface, size)] = font = new SKFont(typeface, size)
                {
                    Subpixel = true,
                    Hinting = SKFontHinting.None,
                    Edging = SKFontEdging.Antialias,
                };
            }

            return font;
        }
    }

    /// <summary>
    /// The typeface that draws a character as a reader counts them, whole: the game's own, else one of the system's or of
    /// those that the game brings. Null when none has it.
    /// </summary>
    internal static SKTypeface? For(string grapheme, bool isBold)
    {
        var own = isBold ? Bold : Regular;
        if (grapheme.Length == 1 && Font(own, 1).ContainsGlyph(grapheme[0]))
            return own;

        var drawn = grapheme.EnumerateRunes().Where(rune => !IsIgnorable(rune)).Select(rune => rune.Value).ToArray();
        if (drawn.Length == 0 || drawn.All(Font(own, 1).ContainsGlyph))
            return own;

        // An emoji is drawn in colour; a symbol that can be either, in plain text unless it asks for colour.
        var isEmoji = grapheme.EnumerateRunes().Any(rune => rune.Value is 0xFE0F or 0x200D or 0x20E3 or >= 0x1F000 and < 0x20000);
        return s_fallback.Find(drawn, isEmoji, isBold ? 700 : 400);
    }

    /// <summary>A shaper's view of a typeface, in font units.</summary>
    internal static HarfBuzzSharp.Font Shaper(SKTypeface typeface)
    {
        if (!s_shapers.TryGetValue(typeface, out var font))
        {
            using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
            var face = new Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
            s_shapers[typeface] = font = new HarfBuzzSharp.Font(face);
            font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
            font.SetFunctionsOpenType();
        }

        return font;
    }

    /// <summary>A format mark or a variation selector: the shaper hides it, so no font needs to have it.</summary>
    private static bool IsIgnorable(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    internal static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name);
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
