/*
 * Supplies path pieces for joining by plain concatenation: the folders end in a slash, while the
 * two defaults name an entry inside a "Default" subfolder and have no file extension.
 */
namespace Gamehub.Protocol.Items;

/// <summary>The parts that items' resource paths are made of.</summary>
public static class ItemPaths
{
    public const string Icons = "Icons/Item_Catalog/";
    public const string AvatarFolder = "Avatar/";
    public const string FrameFolder = "Avatar_Frame/";
    public const string EffectFolder = "Avatar_Effect/";
    public const string CharacterFolder = "Character/";
    public const string DefaultAvatar = "Default/QYR-avatar-d-001";
    public const string DefaultFrame = "Default/QYR-avatar_frame-d-001";
    public const string CardBacks = "CardBacks/";
}
