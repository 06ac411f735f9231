using Gamehub.Protocol.Items;
using static Gamehub.Protocol.Items.ItemCatalog;

namespace Gamehub.Content.Items;

/// <summary>
/// Puts the items' pictures under the paths that the server names. Card backs and blank plays come with their games.
/// </summary>
public static class ItemArt
{
    public static void Register()
    {
        (Item Item, Sprite Picture)[] pictures =
        [
            (DefaultAvatar, Portraits.Newcomer),
            (TeaMaster, Portraits.TeaMaster),
            (Poet, Portraits.Poet),
            (Champion, Portraits.Champion),
            (Queen, Portraits.Queen),
            (Rostam, Portraits.Rostam),
            (Shirin, Portraits.Shirin),
            (DefaultFrame, Adornments.PlainFrame),
            (TileFrame, Adornments.TileFrame),
            (PomegranateFrame, Adornments.PomegranateFrame),
            (GoldFrame, Adornments.GoldFrame),
            (Lamplight, Adornments.Lamplight),
            (RosePetals, Adornments.RosePetals),
            (Starfall, Adornments.Starfall),
        ];
        foreach (var (item, picture) in pictures)
            Resources.Register(item.Icon, () => picture);
    }
}
