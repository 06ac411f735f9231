namespace Gamehub.Client.Backend.Inventory;

public static class InventoryEvents
{
    public static event Action? EquippedItemsUpdated;
    public static event Action? InventoryItemsUpdated;

    public static void OnEquippedItemsUpdated() => EquippedItemsUpdated?.Invoke();

    public static void OnInventoryItemsUpdated() => InventoryItemsUpdated?.Invoke();
}
