using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using Gamehub.Server.Hosting;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Economy;

public class ShopTests
{
    private static readonly Offer[] s_offers = [.. ShopCatalog.Bundles.SelectMany(bundle => bundle.Offers)];

    [Fact]
    public async Task ConcurrentPurchasesNeverOverdrawAWalletOrChargeTwice()
    {
        using var server = new TestServer();
        var player = await server.NewPlayer(connect: false);

        var orders = Enumerable.Repeat(s_offers, 4).SelectMany(offers => offers).ToList();
        var codes = await Task.WhenAll(orders.Select(offer => Buy(player, offer.Item)));

        var sold = orders.Zip(codes).Where(order => order.Second == RpcCodes.Ok).Select(order => order.First.Item.Id);
        Assert.Equal(sold.Order(), AssertBalanced(server, player.UserId).Order());
        Assert.Contains(RpcCodes.NotEnoughChips, codes);
        Assert.Contains(RpcCodes.NotEnoughGems, codes);
        Assert.Contains(RpcCodes.AlreadyOwned, codes);
        Assert.Equal(RpcCodes.NotForSale, await Buy(player, ItemCatalog.DefaultFrame));
    }

    [Fact]
    public async Task KillingTheServerAmidPurchasesLosesNeitherChipsNorItems()
    {
        using var server = new TestServer();
        ConcurrentBag<(string UserId, string ItemId)> confirmed = [];
        List<TestPlayer> players = [];
        server.Stop();

        foreach (var salesBeforeKill in new[] { 1, 7, 20 })
        {
            using var process = Launch(server.Options.DataDirectory);
            try
            {
                var port = int.Parse(Regex.Match(await process.StandardOutput.ReadLineAsync(Cancel) ?? "", @"\d+").Value);
                var client = new BackendClient("http", ServerDefaults.Host, port, ServerDefaults.Key) { Timeout = 60 };
                var buyers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Guid.NewGuid().ToString())
                    .Select(async id => new TestPlayer(client, await client.SignIn(Credential.Custom(id)), id)));
                players.AddRange(buyers);

                var sales = 0;
                await Assert.ThrowsAsync<HttpRequestException>(() => Task.WhenAll(buyers.Select(async (buyer, index) =>
                {
                    for (var next = index; ; next++)
                    {
                        var item = s_offers[next % s_offers.Length].Item;
                        if (await Buy(buyer, item) != RpcCodes.Ok)
                            continue;
                        confirmed.Add((buyer.UserId, item.Id));
                        if (Interlocked.Increment(ref sales) == salesBeforeKill)
                            process.Kill();
                    }
                })));
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync(Cancel);
            }
        }

        server.Start();
        var owned = players.SelectMany(player => AssertBalanced(server, player.UserId).Select(item => (player.UserId, item)));
        Assert.Empty(confirmed.Except(owned.ToList()));
    }

    [Fact]
    public async Task OnlyAnOwnedItemIsEquippedAndOnlyIntoOneSlotOfItsKind()
    {
        using var server = new TestServer();
        var (player, other) = (await server.NewPlayer(connect: false), await server.NewPlayer(connect: false));
        await Buy(player, ItemCatalog.Pour);
        var inventory = await player.Client.ReadStorage(
            player.Session, new StoredObjectId(StorageNames.Player, StorageNames.Inventory, player.UserId));
        var instance_id = JsonElement.Parse(inventory[0].Value).GetProperty("items").EnumerateArray().Last()
            .GetProperty("instance_id").GetString();

        Assert.Equal(RpcCodes.NotOwned, await Equip(other, BlankPlaySlots.All[0]));
        Assert.Equal(RpcCodes.WrongSlot, await Equip(player, ItemCategories.Avatar));
        Assert.Equal(RpcCodes.Ok, await Equip(player, BlankPlaySlots.All[0]));
        Assert.Equal(RpcCodes.Ok, await Equip(player, BlankPlaySlots.All[5]));

        var worn = server.Get<Inventories>().EquippedOf(player.UserId);
        Assert.Equal([.. ItemCatalog.Starters, ItemCatalog.Pour], worn.Values);
        Assert.Equal(ItemCatalog.Pour, worn[BlankPlaySlots.All[5]]);

        async Task<string?> Equip(TestPlayer who, string slot) =>
            (await who.Rpc(RpcIds.EquipItem, new { instance_id, slot })).GetProperty("code").GetString();
    }

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    private static Process Launch(string dataDirectory) => Process.Start(
        new ProcessStartInfo(
            "dotnet", [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", dataDirectory])
        {
            RedirectStandardOutput = true,
        })!;

    private static async Task<string?> Buy(TestPlayer player, Item item)
    {
        var bundle = ShopCatalog.Bundles.First(bundle => bundle.Offers[0].Item.Category == item.Category);
        var order = new
        {
            bundle_collection = StorageNames.ShopBundles,
            bundle_id = bundle.Id,
            item_id = item.Id,
            catalog = item.Category,
            price = 0,
        };
        return (await player.Rpc(RpcIds.PurchaseItem, order)).GetProperty("code").GetString();
    }

    /// <summary>Asserts that what has left the wallet is the price of what is owned, and gives the ids of that.</summary>
    private static List<string> AssertBalanced(TestServer server, string userId)
    {
        var bought = s_offers.IntersectBy(server.Get<Inventories>().ItemsOf(userId), offer => offer.Item).ToList();
        var left = new Wallet(
            Ledger.StartingChips + bought.Sum(offer => offer.Purchase.Chips),
            Ledger.StartingGems + bought.Sum(offer => offer.Purchase.Gems));
        Assert.Equal(left, server.Get<Ledger>().WalletOf(userId));
        return [.. bought.Select(offer => offer.Item.Id)];
    }
}
