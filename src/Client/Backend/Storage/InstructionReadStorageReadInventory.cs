/*
 * Fills a list variable with the stored inventory, one JSON text for each item.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Storage;

[Title("Read Inventory"), Menu("Custom/Backend/Read Storage/Inventory/Read Inventory")]
public sealed class InstructionReadStorageReadInventory : StoredRecordInstruction<PlayerInventory>
{
    public Getter<ListVariable?> m_InventoryCollector { get; init; } = Getter.None<ListVariable?>();

    protected override void Write(PlayerInventory record, Args args)
    {
        // A record without items leaves the list as it was, whereas an empty items collection
        // still reaches Fill.
        if (record.items is not null)
            m_InventoryCollector.Get(args)?.Fill(record.items.Select(JsonFormat.Records.Write));
    }
}
