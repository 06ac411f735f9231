/*
 * Sets the image's sprite from the theme, to null when the theme lacks the key.
 */
namespace Gamehub.Client.Ui.Themes;

public sealed class ThemeSpriteBinder : ThemeBinder
{
    public ThemeSpriteKey spriteKey { get; init; }

    protected override void Apply(ThemeManager manager) => GetComponent<Image>()?.Sprite = manager.GetSprite(spriteKey);
}
