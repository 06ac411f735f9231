using SkiaSharp;
using Topten.RichTextKit;

namespace Gamehub.Engine.Typography;

/// <summary>The game's one font family, which covers Latin and Arabic script.</summary>
public static class Typefaces
{
    private static readonly Dictionary<(SKTypeface, float), SKFont> s_fonts = [];

    static Typefaces() => FontFallback.CharacterMatcher = new FallbackFonts(FontFallback.CharacterMatcher);

    public static SKTypeface Regular { get; } = Load("Vazirmatn-Regular.ttf");
    public static SKTypeface Bold { get; } = Load("Vazirmatn-Bold.ttf");

    internal static FontMapper Mapper { get; } = new WeightMapper();

    /// <summary>A shared font. It is unhinted, so that text keeps its measured width under any scale.</summary>
    public static SKFont Font(SKTypeface typeface, float size)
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

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name);
        return SKTypeface.FromData(SKData.Create(stream));
    }

    private sealed class WeightMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            style.FontWeight >= 600 ? Bold : Regular;
    }
}
