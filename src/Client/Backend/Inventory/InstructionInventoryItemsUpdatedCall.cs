namespace Gamehub.Client.Backend.Inventory;

[Menu("Custom/Inventory/Event Call/Inventory Items Updated")]
public sealed class InstructionInventoryItemsUpdatedCall : InstantInstruction
{
    protected override void Execute(ListRun run) => InventoryEvents.OnInventoryItemsUpdated();
}
