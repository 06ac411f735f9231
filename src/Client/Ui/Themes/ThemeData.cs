/*
 * Describes a theme as lists of colours and sprites by key, which ThemeManager copies into its
 * lookup tables on a switch.
 */
namespace Gamehub.Client.Ui.Themes;

public enum ThemeColorKey
{
    Primary,
    Secondary,
    Accent,
    TextPrimary,
    TextSecondary,
}

public enum ThemeSpriteKey
{
    RankBronze,
    RankSilver,
    RankGold,
}

public sealed record ThemeColorEntry(ThemeColorKey Key, Color Color);

public sealed record ThemeSpriteEntry(ThemeSpriteKey Key, Sprite? Sprite);

[Title("Theme"), Menu("Themes/Theme Data")]
public sealed class ThemeData : DataAsset
{
    /// <summary>The theme's name, and what the preference stores.</summary>
    public required string ThemeId { get; init; }

    /// <summary>
    /// Where a key occurs twice the later entry wins.
    /// </summary>
    public List<ThemeColorEntry> Colors { get; init; } = [];
    /// <summary>
    /// A missing key and an entry with a null sprite both read as null.
    /// </summary>
    public List<ThemeSpriteEntry> Sprites { get; init; } = [];
}
