namespace Gamehub.Client.Backend.Inventory;

[Title("Get Icon Path From Inventory Item"), Menu("Custom/Inventory/Get Icon Path From Inventory Item")]
public sealed class GetStringGetIconPathFromInventoryItem()
    : InventoryItemPathGetter(InventoryItemUtilities.GetInventoryItemIconByMetaData);
