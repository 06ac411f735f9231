/*
 * Runs the inventory nodes over JSON entries held as strings in list variables. Getters nest: a
 * category slot yields an equipped entry, that entry an instance id, and the id an inventory item
 * whose icon or visual path is read. The instructions run inside a game, while getters and
 * conditions are called directly with one shared argument object. Other tests cover malformed
 * entries and the facts read out of an item id.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Inventory;

namespace Gamehub.Client.Tests.Backend;

public class InventoryTests
{
    private const string Poet =
        """{"item_id":"poet","instance_id":"1","metadata":{"category":"avatar","icon":"i","visual":"v"}}""";
    private const string Bare = """{"item_id":"bare","instance_id":"2"}""";
    private const string WornPoet = """{"Key":"avatar","Value":{"item_id":"poet","instance_id":"1"}}""";
    private const string WornBare = """{"Key":"avatar_frame","Value":{"item_id":"bare","instance_id":"2"}}""";
    private const string WornLost = """{"Key":"avatar_effect","Value":{"item_id":"lost","instance_id":"3"}}""";

    private static readonly Args s_args = new();

    [Fact]
    public void TheNodesLeadFromASlotToItsItemAndFromTheEquipmentToAnAvatar()
    {
        using var game = new TestGame();
        // The lists hold a "null" text, an item without metadata and a worn item that is not in
        // the inventory, so lookups must get past each of them.
        var (inventory, equipped) = (ListVariable.Of(Bare, "null", Poet), ListVariable.Of(WornLost, WornPoet, WornBare));
        // The "stale" entry must be gone afterwards, which shows that the fetch replaces the list
        // and does not append to it.
        var (avatar, avatars) = (Variable.Of(""), ListVariable.Of("stale"));
        var entry = new GetStringGetEquippedItemByCategorySlot { m_Equippeds = equipped, m_CategorySlot = "avatar" };
        var item = new GetStringGetInventoryItemByInstanceId
        {
            m_Inventory = inventory,
            m_InstanceId = new GetStringGetInstanceIdFromEquippedItemJson { m_EquippedItemJson = entry },
        };

        game.Run(
        [
            new InstructionCreatAvatarByEquippedItems
            {
                m_EquippedItems = equipped,
                m_InventoryItems = inventory,
                m_SetAvatar = avatar,
            },
            new InstructionFetchItemsByCategory { m_InventoryItems = inventory, m_Category = "avatar", m_CatchItems = avatars },
        ]);

        // The key order differs from that of the equipped list. An item found gives its visual
        // "v", one found without metadata gives "", and one missing from the inventory gives null.
        Assert.Equal("""{"avatar":"v","avatar_frame":"","avatar_effect":null}""", avatar.Value);
        Assert.Equal([Poet], avatars);
        Assert.Equal("i", new GetStringGetIconPathFromInventoryItem { m_InventoryItem = item }.Get(s_args));
        Assert.Equal("v", new GetStringGetVisualPathFromInventoryItem { m_InventoryItem = item }.Get(s_args));
        Assert.True(new ConditionExistInInventory { m_Inventory = inventory, m_ItemId = "poet" }.Get(s_args));
        // Item ids are compared with regard to letter case.
        Assert.False(new ConditionExistInInventory { m_Inventory = inventory, m_ItemId = "Poet" }.Get(s_args));
    }

    [Fact]
    public void OnlyTheGetterOfAnEquippedIdPassesOverAMalformedEntry()
    {
        // The broken entry stands first, so a getter has to deal with it before it can reach the
        // matching one.
        var equipped = ListVariable.Of("{oops", WornPoet);

        Assert.Equal(
            "poet", new GetStringGetEquippedItemIdByCatalog { m_EquippedItems = equipped, m_Catalog = "avatar" }.Get(s_args));
        Assert.ThrowsAny<JsonException>(() =>
            new GetStringGetEquippedItemByCategorySlot { m_Equippeds = equipped, m_CategorySlot = "avatar" }.Get(s_args));
    }

    /// <summary>
    /// A colon wins over a dash: "a-b-m-1:x:f:y" is judged by its third colon part, "f". The part
    /// is trimmed and its case ignored, as " m " and "M" show. "Chip-dimond-m" has only three parts
    /// and is not male despite its "m"; its currency is the second part.
    /// </summary>
    [Theory]
    [InlineData("a:b: m :d", true, "")]
    [InlineData("dimond-chip-M-1", true, "chip")]
    [InlineData("a-b-m-1:x:f:y", false, "")]
    [InlineData("Chip-dimond-m", false, "dimond")]
    public void AnItemIdTellsOfItsVariantAndItsCurrency(string id, bool isMale, string currency) => Assert.Equal(
        (isMale, currency),
        (new GetBoolIsMaleCharacterItemId { m_ItemId = id }.Get(s_args),
            new PropertyGetStringGetCurrencyTypeFromItemId { m_ItemId = id }.Get(s_args)));
}
