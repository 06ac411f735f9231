using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Inventory;

[Title("Get Instance Id From Inventory Item Json"), Menu("Custom/Inventory/Get Instance Id From Inventory Item Json")]
public sealed class GetStringGetInstanceIdFromInventoryItem : Getter<string>
{
    public Getter<string> m_InventoryItemJson { get; init; } = "";

    protected override string Read(Args args) =>
        JsonFormat.Records.Read<InventoryItem>(m_InventoryItemJson.Get(args))?.instance_id ?? "";
}
