namespace Gamehub.Client.Backend.Inventory;

[Title("Get Visual Path From Inventory Item"), Menu("Custom/Inventory/Get Visual Path From Inventory Item")]
public sealed class GetStringGetVisualPathFromInventoryItem()
    : InventoryItemPathGetter(InventoryItemUtilities.GetInventoryItemVisualByMetaData);
