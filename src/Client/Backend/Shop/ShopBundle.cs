/*
 * Describes one row of the shop: the bundle's own price and looks, and the items in it, each of
 * which names its slot object. A null items list is drawn as an empty row.
 */
namespace Gamehub.Client.Backend.Shop;

/// <summary>Items that the shop shows together in one row.</summary>
public sealed class ShopBundle
{
    public string? slot;
    public string? bundle_id;
    public string? name;
    public int total_cost;
    public string? cost_type;
    public int discount;
    public string? background_color;
    public bool availability;
    public string? description;
    public string? image_url;
    public string? visual;
    public string? rarity;
    public List<ShopItem>? items;
    public int index;
}
