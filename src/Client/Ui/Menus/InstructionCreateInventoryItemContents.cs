/*
 * Turns inventory records into menu rows by copying their fields into the row's variables.
 * CreateRows in the base class reads the list's JSON entries, instantiates the template under the
 * parent and calls Fill for each row.
 */
using Gamehub.Client.Backend.Inventory;
using static Gamehub.Client.Backend.Inventory.InventoryItemUtilities;

namespace Gamehub.Client.Ui.Menus;

/// <summary>Adds a row for each inventory item; the parent's earlier rows stay.</summary>
[Title("Create Inventory Item Contents"), Menu("Custom/Hud/Menu/Locker/Create Inventory Item Contents")]
public sealed class InstructionCreateInventoryItemContents : InstructionCreateRecordRows<InventoryItem>
{
    public const string ItemIdVariable = "item_id";
    public const string InstanceIdVariable = "instance_id";

    public Getter<ListVariable?> m_List { get; init; } = Getter.None<ListVariable?>();

    /// <summary>
    /// Since nothing is destroyed first, running the node twice on one list gives two rows for an
    /// item.
    /// </summary>
    protected override void Execute(ListRun run) => CreateRows(run, m_List, replaces: false);

    protected override void Fill(LocalNameVariables row, InventoryItem record)
    {
        row.Set(ItemIdVariable, record.item_id);
        row.Set(InstanceIdVariable, record.instance_id);
        // These three are worked out from the record by helpers and are not plain fields of it.
        row.Set(CUSTOM_DATA_KEY_CATEGORY, GetInventoryItemCategory(record));
        row.Set(CUSTOM_DATA_KEY_ICON, GetInventoryItemIconByMetaData(record));
        row.Set(CUSTOM_DATA_KEY_VISUAL, GetInventoryItemVisualByMetaData(record));
    }
}
