/*
 * Builds the night and day palettes once, each with the same three medal sprites. Tone takes its
 * two shades from them by key index and shows the day shade only while Current equals Day, so any
 * other theme gets night shades.
 */
using Gamehub.Client.Ui.Themes;

namespace Gamehub.Content.Kit;

public static class Themes
{
    public static ThemeData Night { get; } = Theme("Night", 0x12A8A0, 0x22355F, 0xF2B134, 0xF7F1E3, 0xA9B7D6);
    public static ThemeData Day { get; } = Theme("Day", 0x0B7F7A, 0xFFFAF0, 0xB9770E, 0x23201A, 0x6B6252);

    /// <summary>
    /// Night stands in while there is no theme manager or it has no theme yet.
    /// </summary>
    public static ThemeData Current => ThemeManager.Instance?.CurrentTheme ?? Night;

    /// <param name="colors">In the order of <see cref="ThemeColorKey"/>.</param>
    private static ThemeData Theme(string id, params uint[] colors) => new()
    {
        Name = id,
        ThemeId = id,
        Colors = [.. colors.Select((rgb, key) => new ThemeColorEntry((ThemeColorKey)key, Color.Hex(rgb)))],
        Sprites =
        [
            new(ThemeSpriteKey.RankBronze, Ornaments.Medal(Color.Hex(0xE9B183), Color.Hex(0x9C5A2B))),
            new(ThemeSpriteKey.RankSilver, Ornaments.Medal(Color.Hex(0xF1F4F8), Color.Hex(0x8E9AAD))),
            new(ThemeSpriteKey.RankGold, Ornaments.Medal(Color.Hex(0xFFE08A), Color.Hex(0xD18B0F))),
        ],
    };
}
