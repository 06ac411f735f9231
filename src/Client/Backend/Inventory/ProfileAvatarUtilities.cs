using static Gamehub.Client.Backend.Inventory.InventoryItemUtilities;

namespace Gamehub.Client.Backend.Inventory;

public static class ProfileAvatarUtilities
{
    public static ProfileAvatar CreateDefault() => new() { avatar = GetDefaultAvatar(), avatar_frame = GetDefaultAvatarFrame() };

    public static string GetDefaultAvatar() => BASE_ICON_PATH + BASE_ICON_PATH_AVATAR + BASE_ICON_AVATAR_PATH_DEFAULT;

    public static string GetDefaultAvatarFrame() =>
        BASE_ICON_PATH + BASE_ICON_PATH_AVATAR_FRAME + BASE_ICON_AVATAR_FRAME_PATH_DEFAULT;
}
