using Gamehub.Protocol.Items;

namespace Gamehub.Client.Backend.Inventory;

/// <summary>Reads an item's metadata: a missing member is the empty text, and one that is no text is an error.</summary>
public static class InventoryItemUtilities
{
    public const string BASE_ICON_PATH = ItemPaths.Icons;
    public const string BASE_ICON_PATH_AVATAR = ItemPaths.AvatarFolder;
    public const string BASE_ICON_PATH_AVATAR_FRAME = ItemPaths.FrameFolder;
    public const string BASE_ICON_AVATAR_PATH_DEFAULT = ItemPaths.DefaultAvatar;
    public const string BASE_ICON_AVATAR_FRAME_PATH_DEFAULT = ItemPaths.DefaultFrame;
    public const string AVATAR_SLOT_KEY = ItemCategories.Avatar;
    public const string AVATAR_FRAME_SLOT_KEY = ItemCategories.Frame;
    public const string AVATAR_EFFECT_SLOT_KEY = ItemCategories.Effect;
    public const string CUSTOM_DATA_KEY_CATEGORY = "category";
    public const string CUSTOM_DATA_KEY_ICON = "icon";
    public const string CUSTOM_DATA_KEY_VISUAL = "visual";

    public static string? GetInventoryItemCategory(InventoryItem item) => Metadata(item, CUSTOM_DATA_KEY_CATEGORY);

    public static string? GetInventoryItemIconByMetaData(InventoryItem item) => Metadata(item, CUSTOM_DATA_KEY_ICON);

    public static string? GetInventoryItemVisualByMetaData(InventoryItem item) => Metadata(item, CUSTOM_DATA_KEY_VISUAL);

    private static string? Metadata(InventoryItem item, string key) =>
        item.metadata is not null && item.metadata.TryGetValue(key, out var value) ? (string?)value : "";
}
