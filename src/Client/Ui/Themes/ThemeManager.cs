using Gamehub.Client.Toolkit;

namespace Gamehub.Client.Ui.Themes;

/// <summary>Holds the theme in force and remembers the player's choice.</summary>
public sealed class ThemeManager : PersistentSingleton<ThemeManager>
{
    public const string PREF_KEY = "selected_theme";

    private readonly Dictionary<ThemeColorKey, Color> _colorCache = [];
    private readonly Dictionary<ThemeSpriteKey, Sprite?> _spriteCache = [];

    public static event Action? OnThemeChanged;

    /// <summary>At least one; the first is the default.</summary>
    public required IReadOnlyList<ThemeData> themes { get; init; }

    public ThemeData? CurrentTheme { get; private set; }

    /// <summary>Magenta for a key that the theme lacks, so that the gap is seen.</summary>
    public Color GetColor(ThemeColorKey key) => _colorCache.GetValueOrDefault(key, new Color(1, 0, 1));

    public Sprite? GetSprite(ThemeSpriteKey key) => _spriteCache.GetValueOrDefault(key);

    /// <summary>Switches to a theme and saves the choice at once. An unknown id changes nothing.</summary>
    public void SetTheme(string themeId)
    {
        if (themes.FirstOrDefault(theme => theme.ThemeId == themeId) is not { } found)
            return;

        CurrentTheme = found;
        _colorCache.Clear();
        _spriteCache.Clear();
        found.Colors.ForEach(entry => _colorCache[entry.Key] = entry.Color);
        found.Sprites.ForEach(entry => _spriteCache[entry.Key] = entry.Sprite);
        Preferences.SetString(PREF_KEY, themeId);
        Preferences.Save();
        OnThemeChanged?.Invoke();

        // Drawings read their colours as they paint.
        UiPainter.RepaintAll();
    }

    protected override void OnBecameInstance()
    {
        SetTheme(Preferences.GetString(PREF_KEY, themes[0].ThemeId));
        if (CurrentTheme is null)
            SetTheme(themes[0].ThemeId);
    }
}
