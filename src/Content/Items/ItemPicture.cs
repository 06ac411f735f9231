/*
 * Composes a square preview of an item from three layers: a tinted glow, the player's portrait and
 * the item's picture on top. Bindings on the enclosing box refill the portrait when the player's
 * avatar changes, and show or hide it and resize the item when the category changes.
 */
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Client.Ui.Menus;
using Gamehub.Content.Account;
using Gamehub.Protocol.Items;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Items;

public static class ItemPicture
{
    private static readonly Color s_velvet = Color.Hex(0x16264A);

    /// <summary>
    /// Drawn in white alone, so that the colour bound to the glow image decides its tint.
    /// </summary>
    private static readonly Sprite s_sunburst = new(100, 100, canvas =>
    {
        canvas.Fill(Circle(50, 50, 50), Radial(new(50, 50), 50, Color.White, Color.White.Faded(0.5f), Color.White.Faded(0)));
        canvas.Stroke(Star(50, 50, 47), Color.White.Faded(0.6f), 0.8f);
    });

    /// <summary>
    /// An item on dark velvet, lit in a colour. A frame or an effect is shown around the player's own portrait.
    /// </summary>
    public static GameObject Build(Getter<string> category, Getter<string> iconPath, Getter<Color> light, float side)
    {
        var portrait = Picture("Portrait").Size(side * 0.6f).At(TextAnchor.MiddleCenter);
        var item = Picture("Item", new GetSpriteResourceLoad { m_Path = iconPath }, side).At(TextAnchor.MiddleCenter);
        var glow =
            Picture("Glow", s_sunburst).Fill().Expose(out Image glowImage).Bind(light, (_, color) => glowImage.Color = color);
        InstructionList showPortrait =
            [new InstructionHudChangeProfileAvatar { m_Avatar = Player.Avatar, m_AvatarIcon = portrait }];
        return Box("Picture", glow, portrait, item).Size(side).Surface(s_velvet, 8)
            .Bind(Player.Avatar, (self, _) => showPortrait.Start(new Args(self)))
            .Bind(category, (_, kind) =>
            {
                portrait.SetActive(kind is ItemCategories.Frame or ItemCategories.Effect);
                // Both factors fit the art's hole of radius 51 to the portrait's radius of 0.3
                // side. A frame reaches 64 units: 0.375 × 51 / 64 ≈ 0.3. An effect reaches 80:
                // 0.47 × 51 / 80 ≈ 0.3. Change them together with the portrait's 0.6.
                item.Size(side * (kind == ItemCategories.Effect ? 0.94f : 0.75f));
            });
    }
}
