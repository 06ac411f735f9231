/*
 * Orders one shop item from the server and announces the outcome. Run gathers four texts, sends
 * them through the inherited Call and reads the payload as RpcResultCallback. Success raises the
 * shop event with the item's id; everything else after the call goes through Fail, which stops the
 * list and raises the backend error.
 */
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Backend.Shop;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Rpc;

/// <summary>
/// Tells of the outcome through <see cref="ShopEvents"/> or <see cref="BackendBaseEvents"/>; a failure stops the list.
/// </summary>
[Menu("Custom/Backend/Shop/RPC/Purchase Shop Item")]
public sealed class InstructionCallRpcPurchaseItem : InstructionBackendCallRpc
{
    public Getter<string> m_BundleCollection { get; init; } = "";

    public Getter<string> m_BundleId { get; init; } = "";

    public Getter<string> m_ItemId { get; init; } = "";

    /// <summary>
    /// Sent under the name "catalog".
    /// </summary>
    public Getter<string> m_Category { get; init; } = "";

    public override async Task Run(ListRun run)
    {
        var order = new
        {
            bundle_collection = m_BundleCollection.Get(run),
            bundle_id = m_BundleId.Get(run),
            item_id = m_ItemId.Get(run),
            catalog = m_Category.Get(run),
        };
        // One empty text is enough to end here: nothing is sent, no event is raised and the list
        // goes on.
        if (order is { bundle_collection: "" } or { bundle_id: "" } or { item_id: "" } or { catalog: "" })
            return;

        var payload = JsonFormat.Records.Write(order);
        Log.Message($"Payload: {payload}");
        var response = await Call(payload, run);
        Log.Message($"result: {response}");
        // A call that gave no response and a payload that cannot be read end alike, with the
        // shop's own error code and an empty message.
        if (JsonFormat.Records.ReadOrNull<RpcResultCallback>(response?.Payload) is not { } result)
        {
            Fail(ShopEvents.ERROR_CODE_SHOP_PURCHASE_FAILED, "", run);
            return;
        }

        Log.Message($"{result}");
        Log.Message($"{result.success}");
        Log.Message($"{result.code}");
        Log.Message($"{result.message}");
        if (result.success)
            ShopEvents.OnShopPurchaseItemSuccess(order.item_id);
        else
            Fail(result.code, result.message, run);
    }

    /// <summary>
    /// Stops the list before raising the event, so handlers run when the stop has already been
    /// asked for.
    /// </summary>
    private static void Fail(string? code, string? message, ListRun run)
    {
        run.Stop();
        BackendBaseEvents.OnBackendError(success: false, code, message);
    }
}
