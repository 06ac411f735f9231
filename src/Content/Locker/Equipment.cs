using Gamehub.Client.Backend.Inventory;
using Gamehub.Content.Account;
using Gamehub.Protocol.Items;

namespace Gamehub.Content.Locker;

/// <summary>What the player has in a slot. These getters read JSON, so they are for events, not for bindings.</summary>
internal static class Equipment
{
    public static Getter<string> InstanceIn(Getter<string> slot) => new GetStringGetInstanceIdFromEquippedItemJson
    {
        m_EquippedItemJson = new GetStringGetEquippedItemByCategorySlot { m_Equippeds = Player.Equipped, m_CategorySlot = slot },
    };

    public static Getter<string> ItemIn(Getter<string> slot) =>
        new GetStringGetEquippedItemIdByCatalog { m_EquippedItems = Player.Equipped, m_Catalog = slot };

    public static Getter<string> IconIn(Getter<string> slot) => new GetStringGetIconPathFromInventoryItem
    {
        m_InventoryItem = new GetStringGetInventoryItemByInstanceId
        {
            m_Inventory = Player.Inventory,
            m_InstanceId = InstanceIn(slot),
        },
    };

    /// <summary>The slot for an item of a kind: its only one or, for a blank play, the first that is free.</summary>
    public static Getter<string> SlotFor(Getter<string> category) => Getter.Of(args =>
    {
        var slots = ItemCategories.SlotsFor(category.Get(args));
        return slots.FirstOrDefault(slot => ItemIn(slot).Get(args).Length == 0, slots[^1]);
    });

    public static Getter<bool> IsEquipped(Getter<string> category, Getter<string> instanceId) =>
        Getter.Of(
            args => ItemCategories.SlotsFor(category.Get(args)).Any(slot => InstanceIn(slot).Get(args) == instanceId.Get(args)));

    /// <summary>Runs a list at the start, and whenever the equipment has changed.</summary>
    public static GameObject OnEquipment(this GameObject element, InstructionList update) =>
        element.OnStart(update).On(new EventEquippedItemUpdated(), update);
}
