/*
 * Reads and writes two stored records for each player: the items owned and the slots they are worn
 * in. Grant adds to the first, Equip changes the second, and EquipAll runs Equip over all that is
 * owned. Slots refer to an owned item by its instance id, so an item has to be granted before it
 * can be equipped. Ledger calls Grant within its own booking, and Shop then asks for the new
 * instance id.
 */
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Storage;

namespace Gamehub.Server.Economy;

/// <summary>What the players own and have equipped, kept in the stored records that their clients read.</summary>
public sealed class Inventories(Database database, StoredRecords records, TimeProvider time)
{
    private static readonly Dictionary<string, Item> s_catalog = ItemCatalog.All.ToDictionary(item => item.Id);

    /// <summary>
    /// An owned id that the catalog does not know is left out of the result, but stays in the
    /// stored record.
    /// </summary>
    public IReadOnlyList<Item> ItemsOf(string userId) =>
        [.. Owned(userId).Select(owned => s_catalog.GetValueOrDefault(owned.ItemId)).OfType<Item>()];

    /// <summary>The equipped items, by slot.</summary>
    public IReadOnlyDictionary<string, Item> EquippedOf(string userId) => Slots(userId)
        .Where(slot => s_catalog.ContainsKey(slot.Value.ItemId))
        .ToDictionary(slot => slot.Key, slot => s_catalog[slot.Value.ItemId]);

    /// <summary>Puts an owned item into a slot of its kind. It leaves the slot that it was in.</summary>
    public RpcResult Equip(string userId, string instanceId, string slot) => database.Transaction(() =>
    {
        // Looking only in the caller's own inventory is what keeps one player from wearing
        // another's instance.
        if (Owned(userId).Find(item => item.InstanceId == instanceId) is not { } owned)
            return RpcResult.Refused(RpcCodes.NotOwned, "The item is not in the inventory.");
        if (!ItemCategories.SlotsFor(owned.Metadata.Category).Contains(slot))
            return RpcResult.Refused(RpcCodes.WrongSlot, "The item does not fit that slot.");

        // Moving an item from slot A to slot B first drops the entry for A, then overwrites
        // whatever B held. Without the filter the same instance would be worn twice.
        var slots = Slots(userId).Where(other => other.Value.InstanceId != instanceId).ToDictionary();
        slots[slot] = new Worn(owned.ItemId, instanceId);
        records.Put(userId, StorageNames.Equipped, new Equipped(slots));
        return RpcResult.Ok(new { Equipped = slots });
    });

    /// <summary>
    /// Throws when the item is not owned, so call it only after a grant.
    /// </summary>
    internal string InstanceOf(string userId, Item item) => Owned(userId).First(owned => owned.ItemId == item.Id).InstanceId;

    /// <summary>An item that the player has already is not given twice.</summary>
    internal void Grant(string userId, IReadOnlyList<Item> items)
    {
        if (items.Count == 0)
            return;

        var owned = Owned(userId);
        // ExceptBy also drops repeats within the granted items, so an item listed twice is added
        // once. The query is lazy and runs once, when the new list is built below, and the
        // instance ids are made then.
        var added = items.ExceptBy(owned.Select(item => item.ItemId), item => item.Id).Select(item => new OwnedItem(
            item.Id,
            Quantity: 1,
            time.GetUtcNow().ToUnixTimeSeconds(),
            Guid.NewGuid().ToString(),
            new Metadata(item.Category, item.Icon, item.Visual)));
        records.Put(userId, StorageNames.Inventory, new Inventory([.. owned, .. added]));
    }

    /// <summary>Fills the slots of a new account with what it owns.</summary>
    internal void EquipAll(string userId)
    {
        foreach (var kind in Owned(userId).GroupBy(item => item.Metadata.Category))
        {
            // Zip stops at the shorter side: three items for two slots fill both and leave the
            // third unworn. Equip reads the slots anew each time, so earlier choices are kept.
            foreach (var (item, slot) in kind.Zip(ItemCategories.SlotsFor(kind.Key)))
                Equip(userId, item.InstanceId, slot);
        }
    }

    private List<OwnedItem> Owned(string userId) => records.Get<Inventory>(userId, StorageNames.Inventory)?.Items ?? [];

    private Dictionary<string, Worn> Slots(string userId) => records.Get<Equipped>(userId, StorageNames.Equipped)?.Slots ?? [];

    private sealed record Inventory(List<OwnedItem> Items);

    private sealed record OwnedItem(string ItemId, int Quantity, long AcquiredAt, string InstanceId, Metadata Metadata);

    private sealed record Metadata(string Category, string Icon, string Visual);

    private sealed record Equipped(Dictionary<string, Worn> Slots);

    private sealed record Worn(string ItemId, string InstanceId);
}
