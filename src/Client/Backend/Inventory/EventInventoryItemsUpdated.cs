namespace Gamehub.Client.Backend.Inventory;

[Title("Inventory Items Updated"), Menu("Custom/Inventory/Inventory Items Updated")]
[Description("Executed when Inventory Items Updated")]
public sealed class EventInventoryItemsUpdated : TriggerEvent
{
    protected override void OnEnable() =>
        Listen(h => InventoryEvents.InventoryItemsUpdated += h, h => InventoryEvents.InventoryItemsUpdated -= h, Fire);
}
