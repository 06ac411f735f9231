/*
 * Sells one catalog item for a player's order. Sell finds the offer, lets Ledger take the price
 * and grant the item in one booking, and turns the outcome into a reply. HandOver runs only after
 * a booking was applied; it notifies the player and returns the new wallet.
 */
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Social;

namespace Gamehub.Server.Economy;

internal sealed record Order(string BundleCollection, string BundleId, string ItemId, string Catalog);

internal sealed class Shop(Database database, Ledger ledger, Inventories inventories, Notifications notifications)
{
    /// <summary>The order only names an offer: the price is the catalog's. A player buys an item once.</summary>
    public RpcResult Sell(string userId, Order order) => database.Transaction(() =>
    {
        // Collection, bundle, item and category must all agree with one offer, or nothing is found
        // and the order is refused.
        var offer = ShopCatalog.Bundles
            .Where(bundle => order.BundleCollection == StorageNames.ShopBundles && bundle.Id == order.BundleId)
            .SelectMany(bundle => bundle.Offers)
            .FirstOrDefault(offer => offer.Item.Id == order.ItemId && offer.Item.Category == order.Catalog);
        if (offer is null)
            return RpcResult.Refused(RpcCodes.NotForSale, "The item is not for sale.");

        // Items that came another way, such as the starters, have no purchase reference in the
        // ledger, so ownership is checked before booking.
        var isOwned = inventories.ItemsOf(userId).Contains(offer.Item);
        // CannotAfford has no arm of its own: it reaches the last two, where the offer's currency
        // picks the message.
        return (isOwned ? Booking.Repeated : ledger.Book(userId, $"purchase:{offer.Item.Id}", offer.Purchase)) switch
        {
            Booking.Applied => HandOver(userId, offer.Item),
            Booking.Repeated => RpcResult.Refused(RpcCodes.AlreadyOwned, "The item is owned already."),
            _ when offer.Currency == Currencies.Gems => RpcResult.Refused(RpcCodes.NotEnoughGems, "Not enough gems."),
            _ => RpcResult.Refused(RpcCodes.NotEnoughChips, "Not enough chips."),
        };
    });

    private RpcResult HandOver(string userId, Item item)
    {
        // The instance id exists only because the booking has just granted the item.
        var added = new ItemAddedContent(item.Id, inventories.InstanceOf(userId, item), item.Category);
        notifications.Send(userId, new Notice(NotificationCodes.InventoryItemsAdded, added));
        return RpcResult.Ok(new { ItemId = item.Id, Wallet = ledger.WalletOf(userId) });
    }
}
