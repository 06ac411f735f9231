/*
 * Helpers that buy shop items through the server's purchase call and then audit one account
 * against the ledger. Buy sends what OrderOf builds and hands back the answer's code.
 * AssertBalanced works the other way round: it derives the expected wallet from the items owned
 * and the booked match entries, then compares it with the wallet, the stakes, the stored match
 * record and the statistics. It reads state as it stands, so call it when no purchase is still
 * under way.
 */
using System.Text.Json;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Storage;

namespace Gamehub.Server.Tests.Economy;

/// <summary>Buys in the shop, and audits an account.</summary>
public static class Books
{
    public static Offer[] Offers { get; } = [.. ShopCatalog.Bundles.SelectMany(bundle => bundle.Offers)];

    /// <summary>
    /// The bundle is found by the category of its first offer, so First throws for a category that
    /// no bundle starts with. The price sent is 0, while the audit expects the catalogue's price to
    /// be charged.
    /// </summary>
    public static object OrderOf(Item item) => new
    {
        bundle_collection = StorageNames.ShopBundles,
        bundle_id = ShopCatalog.Bundles.First(bundle => bundle.Offers[0].Item.Category == item.Category).Id,
        item_id = item.Id,
        catalog = item.Category,
        price = 0,
    };

    /// <summary>Gives the answer's code.</summary>
    public static async Task<string?> Buy(TestPlayer player, Item item) =>
        (await player.Rpc(RpcIds.PurchaseItem, OrderOf(item))).GetProperty("code").GetString();

    /// <summary>
    /// Without a user, coalesce falls back to the row's own user_id, which makes the condition true
    /// for each row and gives the whole ledger.
    /// </summary>
    public static List<Entry> Entries(TestServer server, string? userId = null) => server.Get<Database>().Query<Entry>(
        "SELECT user_id, reference, chips FROM ledger WHERE user_id = coalesce(@userId, user_id)", new { userId });

    /// <summary>
    /// Asserts that the wallet has lost the price of what is owned, and otherwise moved only by matches, each of which is
    /// settled once, refunded in full, or still at stake. Gives the ids of what was bought.
    /// </summary>
    public static List<string> AssertBalanced(TestServer server, string userId)
    {
        // IntersectBy yields each owned item's offer once, and leaves out owned items that are not
        // for sale, such as starters.
        var bought = Offers.IntersectBy(server.Get<Inventories>().ItemsOf(userId), offer => offer.Item).ToList();
        var ofMatches = Entries(server, userId).FindAll(entry => entry.Kind is "entry" or "result" or "refund");
        var left = new Wallet(
            Ledger.StartingChips + bought.Sum(offer => offer.Purchase.Chips) + ofMatches.Sum(entry => entry.Chips),
            Ledger.StartingGems + bought.Sum(offer => offer.Purchase.Gems));
        Assert.Equal(left, server.Get<Ledger>().WalletOf(userId));

        var running = server.Get<Stakes>().MatchOf(userId);
        Assert.Equal(
            running is null, server.Get<StoredRecords>().Get<JsonDocument>(userId, StorageNames.InProgressMatch) is null);
        foreach (var match in ofMatches.GroupBy(entry => entry.Subject))
        {
            // Sorting the kinds makes the text independent of booking order, so a settled match
            // reads "entry result" and a doubled result would show as "entry result result".
            var kinds = string.Join(' ', match.Select(entry => entry.Kind).Order());
            // A refund must also cancel the stake: -200 and +200 sum to 0 and pass.
            var endsWell = kinds == "entry result" || kinds == "entry refund" && match.Sum(entry => entry.Chips) == 0;
            Assert.True(match.Key == running ? kinds == "entry" : endsWell, string.Join(", ", match));
        }

        var played = server.Get<Ledger>().StatsOf(userId).GetValueOrDefault(StatNames.Played);
        Assert.Equal(ofMatches.Count(entry => entry.Kind == "result"), played);
        return [.. bought.Select(offer => offer.Item.Id)];
    }

    public sealed record Entry(string UserId, string Reference, long Chips)
    {
        /// <summary>
        /// With a reference such as "entry:abc", Kind is "entry" and Subject is "abc". Without a
        /// colon both are the whole text.
        /// </summary>
        public string Kind => Reference.Split(':')[0];

        public string Subject => Reference.Split(':')[^1];
    }
}
