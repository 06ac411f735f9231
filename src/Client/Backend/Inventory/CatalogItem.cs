namespace Gamehub.Client.Backend.Inventory;

public sealed class CatalogItem
{
    public string? item_id;
    public string? name;
    public string? description;
    public string? category;
    public string? rarity;
    public bool is_stackable;
    public int max_stack;
    public bool is_equippable;
    public List<string>? equip_slots;
    public bool is_consumable;
    public object? use_effect;
    public bool is_tradeable;
    public string? image_url;
    public string? visual;
    public Dictionary<string, object?>? metadata;
}

public sealed class CatalogItemResponse
{
    public bool success;
    public CatalogItem? item;
}

public sealed class ListCatalogItemsResponse
{
    public bool success;
    public List<CatalogItem>? items;
}
