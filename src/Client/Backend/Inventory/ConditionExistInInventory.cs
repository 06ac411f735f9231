namespace Gamehub.Client.Backend.Inventory;

[Menu("Custom/Inventory/Exist In Inventory")]
public sealed class ConditionExistInInventory : Condition
{
    public Getter<ListVariable?> m_Inventory { get; init; } = Getter.None<ListVariable?>();

    public Getter<string> m_ItemId { get; init; } = "";

    protected override bool Check(Args args) =>
        m_Inventory.Get(args).TextOf<InventoryItem>(m_ItemId.Get(args), item => item.item_id).Length > 0;
}
