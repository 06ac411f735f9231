namespace Gamehub.Client.Backend.Shop;

public sealed class ShopItem
{
    /// <summary>The index of the object in the bundle's row that shows this item.</summary>
    public int slot;

    public string? item_id;
    public string? catalog;
    public string? name;
    public int price;
    public string? cost_type;
    public int discount;
    public string? background_color;
    public bool availability;
    public string? description;
    public string? image_url;
    public string? visual;
    public string? rarity;
}
