/*
 * Sends an item's instance id and slot to the server through the inherited Call, then updates the
 * scene's equipped list and raises an event. When the answer holds a full map of slots, the list
 * is refilled from it; otherwise only the entry for this slot is put in locally. An empty instance
 * id or slot ends it before the call, and the list of instructions goes on.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Inventory;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Rpc;

/// <summary>
/// Equips an item and brings the equipped list up to date. A refusal stops the list and leaves the equipped list alone.
/// </summary>
[Menu("Custom/Backend/Inventory/RPC/Equip Item")]
public sealed class InstructionCallRpcEquipItem : InstructionBackendCallRpc
{
    public Getter<ListVariable?> m_EquippedItems { get; init; } = Getter.None<ListVariable?>();

    public Getter<string> m_InstanceId { get; init; } = "";

    /// <summary>
    /// Not sent to the server; it only goes into the entry that is written locally.
    /// </summary>
    public Getter<string> m_ItemId { get; init; } = "";

    public Getter<string> m_Slot { get; init; } = "";

    public override async Task Run(ListRun run)
    {
        var item = new EquippedItem { item_id = m_ItemId.Get(run), instance_id = m_InstanceId.Get(run) };
        var slot = m_Slot.Get(run);
        if (item.instance_id.Length == 0 || slot.Length == 0)
            return;

        var payload = JsonFormat.Records.Write(new { item.instance_id, slot });
        Log.Message(payload);
        var response = await Call(payload, run);
        Log.Message($"{response}");
        var answer = JsonFormat.Records.ReadOrNull<Answer>(response?.Payload);
        // Only a missing response or an explicit false is a refusal. An answer that cannot be
        // read, or whose success is null, goes on to the local update.
        if (response is null || answer?.success == false)
        {
            run.Stop();
            return;
        }

        var list = m_EquippedItems.Get(run);
        if (SlotsIn(answer?.data) is { } slots)
            list?.Fill(EquippedEntry.TextsOf(slots));
        else if (list is not null)
            Replace(list, new EquippedEntry(slot, item));
        else
            return;
        // Raised after the list has changed, so that listeners read the new state.
        InventoryEvents.OnEquippedItemsUpdated();
    }

    /// <summary>
    /// Null unless data and its "equipped" member are both JSON objects. An empty object is still a
    /// full answer, with no slots in it.
    /// </summary>
    private static Dictionary<string, EquippedItem?>? SlotsIn(JsonElement? data) =>
        data is { ValueKind: JsonValueKind.Object } members
        && members.TryGetProperty("equipped", out var equipped) && equipped.ValueKind == JsonValueKind.Object
            ? JsonFormat.Records.Read<Dictionary<string, EquippedItem?>>(equipped.GetRawText())
            : null;

    private static void Replace(ListVariable list, EquippedEntry entry)
    {
        // The index found among the records is used on the list itself, so both must have the same
        // order and length. With no match FindIndex gives -1, and the entry goes in at the front.
        var index = list.Records<EquippedEntry>().ToList().FindIndex(old => old.Record?.Key == entry.Key);
        if (index < 0)
            list.Insert(0, JsonFormat.Records.Write(entry));
        else
            list[index] = JsonFormat.Records.Write(entry);
    }

    private sealed record Answer(bool? success, JsonElement? data);
}
