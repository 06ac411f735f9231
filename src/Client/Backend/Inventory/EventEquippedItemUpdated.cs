namespace Gamehub.Client.Backend.Inventory;

[Title("Equipped Items Updated"), Menu("Custom/Inventory/Equipped Items Updated")]
[Description("Executed when Equipped Items Updated")]
public sealed class EventEquippedItemUpdated : TriggerEvent
{
    protected override void OnEnable() =>
        Listen(h => InventoryEvents.EquippedItemsUpdated += h, h => InventoryEvents.EquippedItemsUpdated -= h, Fire);
}
