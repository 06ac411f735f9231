namespace Gamehub.Client.Backend.Inventory;

[Title("Get Equipped Item By Category Slot"), Menu("Custom/Inventory/Get Equipped Item By Category Slot")]
[Description("Returns the json of equipped item")]
public sealed class GetStringGetEquippedItemByCategorySlot : Getter<string>
{
    public Getter<ListVariable?> m_Equippeds { get; init; } = Getter.None<ListVariable?>();

    public Getter<string> m_CategorySlot { get; init; } = "";

    protected override string Read(Args args) =>
        m_Equippeds.Get(args).TextOf<EquippedEntry>(m_CategorySlot.Get(args), entry => entry.Key);
}
