namespace Gamehub.Protocol.Storage;

/// <summary>The collections of stored records, and the keys in them.</summary>
public static class StorageNames
{
    /// <summary>A player's private records, under the five keys below.</summary>
    public const string Player = "player";

    public const string Progress = "progress";
    public const string Stats = "universal_stats";
    public const string Inventory = "inventory";
    public const string Equipped = "equipped";
    public const string InProgressMatch = "in_progress_match";

    public const string ShopBundles = "shop_bundles";
    public const string ModeCatalog = "mode_catalog";
}
