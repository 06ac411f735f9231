/*
 * Tests buying and equipping through the same remote calls a client makes. Purchases are sent in
 * parallel and the outcome is checked with the audit in Books, while equipping is checked by the
 * answers' codes and then by what the server's inventory says is worn.
 */
using System.Text.Json;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;
using static Gamehub.Server.Tests.Economy.Books;

namespace Gamehub.Server.Tests.Economy;

public class ShopTests
{
    [Fact]
    public async Task ConcurrentPurchasesNeverOverdrawAWalletOrChargeTwice()
    {
        using var server = new TestServer();
        var player = await server.NewPlayer(connect: false);

        // Each offer is ordered four times and the requests run together, so orders compete both
        // for the same item and for the same wallet.
        var orders = Enumerable.Repeat(Offers, 4).SelectMany(offers => offers).ToList();
        var codes = await Task.WhenAll(orders.Select(offer => Buy(player, offer.Item)));

        // WhenAll keeps the order of its tasks, which lets Zip pair each order with its own
        // answer.
        var sold = orders.Zip(codes).Where(order => order.Second == RpcCodes.Ok).Select(order => order.First.Item.Id);
        // An item sold twice would be listed twice on the left but once among the owned ones, so
        // the sorted lists would differ.
        Assert.Equal(sold.Order(), AssertBalanced(server, player.UserId).Order());
        Assert.Contains(RpcCodes.NotEnoughChips, codes);
        Assert.Contains(RpcCodes.NotEnoughGems, codes);
        Assert.Contains(RpcCodes.AlreadyOwned, codes);
        Assert.Equal(RpcCodes.NotForSale, await Buy(player, ItemCatalog.DefaultFrame));
    }

    [Fact]
    public async Task OnlyAnOwnedItemIsEquippedAndOnlyIntoOneSlotOfItsKind()
    {
        using var server = new TestServer();
        var (player, other) = (await server.NewPlayer(connect: false), await server.NewPlayer(connect: false));
        await Buy(player, ItemCatalog.Pour);
        var inventory = await player.Client.ReadStorage(
            player.Session, new StoredObjectId(StorageNames.Player, StorageNames.Inventory, player.UserId));
        // The purchase is the newest entry and stands last, after the starters. The id is captured
        // by Equip below, so it must be read before the first call.
        var instance_id = JsonElement.Parse(inventory[0].Value).GetProperty("items").EnumerateArray().Last()
            .GetProperty("instance_id").GetString();

        // The other player names an instance that belongs to the first one; the slot itself would
        // fit.
        Assert.Equal(RpcCodes.NotOwned, await Equip(other, BlankPlaySlots.All[0]));
        Assert.Equal(RpcCodes.WrongSlot, await Equip(player, ItemCategories.Avatar));
        Assert.Equal(RpcCodes.Ok, await Equip(player, BlankPlaySlots.All[0]));
        Assert.Equal(RpcCodes.Ok, await Equip(player, BlankPlaySlots.All[5]));

        var worn = server.Get<Inventories>().EquippedOf(player.UserId);
        // Pour is worn once although it was equipped twice: going into slot 5 took it out of slot
        // 0.
        Assert.Equal([.. ItemCatalog.Starters, ItemCatalog.Pour], worn.Values);
        Assert.Equal(ItemCatalog.Pour, worn[BlankPlaySlots.All[5]]);

        async Task<string?> Equip(TestPlayer who, string slot) =>
            (await who.Rpc(RpcIds.EquipItem, new { instance_id, slot })).GetProperty("code").GetString();
    }
}
