/*
 * Registers the economy's services and connects the wallet, purchase and equip calls to them, each
 * for the caller's own user id. Mapping also publishes the shop's bundles as stored records.
 */
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Storage;

namespace Gamehub.Server.Economy;

internal sealed class EconomyFeature : IFeature
{
    public string Schema => Ledger.Schema;

    public void AddServices(IServiceCollection services) =>
        services.AddSingleton<Ledger>().AddSingleton<Inventories>().AddSingleton<Shop>();

    public void Map(Api api)
    {
        var ledger = api.Get<Ledger>();
        var inventories = api.Get<Inventories>();
        var shop = api.Get<Shop>();
        api.Rpc<Nothing>(
            RpcIds.Wallet, (caller, _) => new { Success = true, Message = "", Wallet = ledger.WalletOf(caller.UserId) });
        api.Rpc<Order>(RpcIds.PurchaseItem, (caller, order) => shop.Sell(caller.UserId, order));
        api.Rpc<Equipping>(
            RpcIds.EquipItem, (caller, request) => inventories.Equip(caller.UserId, request.InstanceId, request.Slot));

        // The two-digit index leads the key, so keys sorted as text follow the catalog's order:
        // "02-" comes before "10-", where "2-" would not.
        api.Get<StoredRecords>().Publish(
            StorageNames.ShopBundles,
            ShopCatalog.Bundles.Select((bundle, index) => ($"{index:00}-{bundle.Id}", ShopCatalog.RecordOf(bundle, index))));
    }

    private sealed record Equipping(string InstanceId, string Slot);
}
