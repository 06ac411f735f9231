using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Inventory;

/// <summary>A resource path out of the metadata of an item's JSON text; empty when there is no item.</summary>
public abstract class InventoryItemPathGetter(Func<InventoryItem, string?> pathOf) : Getter<string>
{
    public Getter<string> m_InventoryItem { get; init; } = "";

    protected sealed override string Read(Args args) =>
        JsonFormat.Records.Read<InventoryItem>(m_InventoryItem.Get(args)) is { } item ? pathOf(item) ?? "" : "";
}
