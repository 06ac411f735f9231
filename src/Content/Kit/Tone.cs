using Gamehub.Client.Ui.Themes;

namespace Gamehub.Content.Kit;

/// <summary>A colour that follows the theme: one of the theme's keys, or a shade of the content's own for each theme.</summary>
public sealed record Tone(Color Night, Color Day, ThemeColorKey? Key = null)
{
    public Color Color => Themes.Current == Themes.Day ? Day : Night;

    public static implicit operator Tone(Color always) => new(always, always);

    public static Tone Of(ThemeColorKey key) => new(Themes.Night.Colors[(int)key].Color, Themes.Day.Colors[(int)key].Color, key);

    public Tone Faded(float opacity) => new(Night.Faded(opacity), Day.Faded(opacity));
}

public static class Tones
{
    public static Tone Primary { get; } = Tone.Of(ThemeColorKey.Primary);
    public static Tone Panel { get; } = Tone.Of(ThemeColorKey.Secondary);
    public static Tone Accent { get; } = Tone.Of(ThemeColorKey.Accent);
    public static Tone Text { get; } = Tone.Of(ThemeColorKey.TextPrimary);
    public static Tone Muted { get; } = Tone.Of(ThemeColorKey.TextSecondary);
    public static Tone Danger { get; } = Color.Hex(0xD6455D);
    public static Tone Success { get; } = Color.Hex(0x4CB963);

    /// <summary>Text and icons on a primary or accent fill.</summary>
    public static Tone OnPrimary { get; } = new(Color.Hex(0x04211F), Color.White);

    // The accent and danger fills are too weak against a panel for small text; these reach a contrast of 4.5.
    public static Tone AccentText { get; } = new(Color.Hex(0xF2B134), Color.Hex(0x84530A));
    public static Tone DangerText { get; } = new(Color.Hex(0xFF97A6), Color.Hex(0xB02A42));

    /// <summary>
    /// What belongs to the player or is chosen: an own row, an own bubble, an open tab. By day it is paler, so that muted text on
    /// it keeps a contrast of 4.5.
    /// </summary>
    public static Tone Lit { get; } = new(Color.Hex(0x12A8A0, 0.28f), Color.Hex(0x0B7F7A, 0.15f));

    /// <summary>What stands out of a panel: a secondary button, a row of a list.</summary>
    public static Tone Raised { get; } = new(Color.Hex(0x2D4478), Color.Hex(0xF3E7CE));

    /// <summary>What is set into a panel: a track, a field, a counter.</summary>
    public static Tone Sunken { get; } = new(Color.Hex(0x142140), Color.Hex(0xEDE1C8));

    public static Tone Edge { get; } = new(Color.Hex(0xA9C4FF, 0.18f), Color.Hex(0x8A6420, 0.28f));
    public static Tone Scrim { get; } = new(Color.Hex(0x060B18, 0.72f), Color.Hex(0x2B2110, 0.55f));
}
