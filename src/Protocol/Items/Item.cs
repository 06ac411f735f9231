namespace Gamehub.Protocol.Items;

/// <summary>Something that a player can own and equip.</summary>
/// <param name="Id">A character's has four parts between hyphens, of which the third is "m" or "f".</param>
/// <param name="Name">In English; the client has its own texts, by id.</param>
/// <param name="Icon">The resource path of the sprite that the shop and the locker show.</param>
/// <param name="Visual">The resource path of what the item is when it is equipped.</param>
public sealed record Item(string Id, string Category, string Name, string Rarity, string Icon, string Visual);

public static class Rarities
{
    public const string Common = "common";
    public const string Rare = "rare";
    public const string Epic = "epic";
}
