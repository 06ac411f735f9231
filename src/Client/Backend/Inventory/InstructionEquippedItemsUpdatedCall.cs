namespace Gamehub.Client.Backend.Inventory;

[Menu("Custom/Inventory/Event Call/Equipped Items Updated")]
public sealed class InstructionEquippedItemsUpdatedCall : InstantInstruction
{
    protected override void Execute(ListRun run) => InventoryEvents.OnEquippedItemsUpdated();
}
