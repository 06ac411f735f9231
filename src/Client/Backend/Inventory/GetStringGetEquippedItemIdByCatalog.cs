using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Inventory;

/// <summary>Unlike its siblings, it passes over elements that it cannot read.</summary>
[Title("Get Equipped Item Id By Catalog"), Menu("Custom/Inventory/Get Equipped Item Id By Catalog")]
[Description("Returns the item id of the equipped item for a catalog slot")]
public sealed class GetStringGetEquippedItemIdByCatalog : Getter<string>
{
    public Getter<ListVariable?> m_EquippedItems { get; init; } = Getter.None<ListVariable?>();

    public Getter<string> m_Catalog { get; init; } = "";

    protected override string Read(Args args)
    {
        var catalog = m_Catalog.Get(args);
        if (string.IsNullOrWhiteSpace(catalog))
            return "";

        return m_EquippedItems.Items(args)
            .Select(element => JsonFormat.Records.ReadOrNull<EquippedEntry>(Coerce.ToText(element)))
            .FirstOrDefault(entry => entry?.Key == catalog)?.Value?.item_id ?? "";
    }
}
