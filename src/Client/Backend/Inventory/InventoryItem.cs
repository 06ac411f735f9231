namespace Gamehub.Client.Backend.Inventory;

/// <summary>One owned item. An inventory list holds one of these as JSON text in each element.</summary>
public sealed class InventoryItem
{
    public string? item_id;
    public int quantity;
    public long acquired_at;
    public string? instance_id;
    public Dictionary<string, object?>? metadata;
}

/// <summary>The stored inventory record.</summary>
public sealed class PlayerInventory
{
    public List<InventoryItem>? items;
}
