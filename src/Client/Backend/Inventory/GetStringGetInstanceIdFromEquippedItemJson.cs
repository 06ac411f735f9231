using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Inventory;

[Title("Get Instance Id From Equipped Item Json"), Menu("Custom/Inventory/Get Instance Id From Equipped Item Json")]
public sealed class GetStringGetInstanceIdFromEquippedItemJson : Getter<string>
{
    public Getter<string> m_EquippedItemJson { get; init; } = "";

    protected override string Read(Args args) =>
        JsonFormat.Records.Read<EquippedEntry>(m_EquippedItemJson.Get(args)) is { Key.Length: > 0, Value.instance_id: { } id }
            ? id
            : "";
}
