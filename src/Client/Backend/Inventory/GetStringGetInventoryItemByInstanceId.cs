namespace Gamehub.Client.Backend.Inventory;

[Title("Get Inventory Item By Instance Id"), Menu("Custom/Inventory/Get Inventory Item By Instance Id")]
[Description("Returns the json of inventory Item")]
public sealed class GetStringGetInventoryItemByInstanceId : Getter<string>
{
    public Getter<ListVariable?> m_Inventory { get; init; } = Getter.None<ListVariable?>();

    public Getter<string> m_InstanceId { get; init; } = "";

    protected override string Read(Args args) =>
        m_Inventory.Get(args).TextOf<InventoryItem>(m_InstanceId.Get(args), item => item.instance_id);
}
