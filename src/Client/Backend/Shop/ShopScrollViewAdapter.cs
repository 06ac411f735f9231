/*
 * Draws shop bundles as rows of a recycling list. InstructionSpawnShopBundleContent adds models to
 * Data, and UpdateViewsHolder writes the model at the holder's index into the row's heading and
 * slot objects. Fill then passes one item to the variables of its slot.
 */
using Gamehub.Engine.Ui.Lists;

namespace Gamehub.Client.Backend.Shop;

public sealed record ShopBundleListItemModel(ShopBundle bundle, string bundleCollection);

/// <summary>
/// The shop's rows. Each item goes into the name variables of the slot object that it names; other slots are hidden.
/// </summary>
public sealed class ShopScrollViewAdapter : RecyclingList<ShopBundleListItemModel, ShopBundleListItemViewsHolder>
{
    protected override void UpdateViewsHolder(ShopBundleListItemViewsHolder holder)
    {
        var row = Data[holder.ItemIndex];
        holder.Variables?.Set("bundle_id", row.bundle.bundle_id);
        holder.Variables?.Set("name", row.bundle.name);
        // A holder may have shown another bundle before, so every slot is hidden first. With three
        // slots and items for 0 and 2, the object at 1 stays hidden.
        foreach (var slot in holder.listSlots.OfType<GameObject>())
            slot.SetActive(false);

        foreach (var item in row.bundle.items ?? [])
        {
            // Null items are passed over, as are those whose slot entry is not a GameObject.
            if (item is null || holder.listSlots[item.slot] is not GameObject slot)
                continue;

            slot.SetActive(true);
            if (slot.GetComponent<LocalNameVariables>() is { } variables)
                Fill(variables, row, item);
        }
    }

    /// <summary>
    /// Sets the same names for each item, so nothing of a slot's former item remains among them; of
    /// two items with one slot number, the later shows.
    /// </summary>
    private static void Fill(LocalNameVariables slot, ShopBundleListItemModel row, ShopItem item)
    {
        slot.Set("bundle_collection", row.bundleCollection);
        slot.Set("bundle_id", row.bundle.bundle_id);
        slot.Set("availability", item.availability);
        slot.Set("item_id", item.item_id);
        slot.Set("catalog", item.catalog);
        slot.Set("name", item.name);
        slot.Set("description", item.description);
        slot.Set("cost_type", item.cost_type);
        slot.Set("discount", item.discount);
        slot.Set("price", item.price);
        slot.Set("image_url", item.image_url);
        slot.Set("visual", item.visual);
        slot.Set("rarity", item.rarity);
        slot.Set("slot", item.slot);
        // When FromHtml gives no colour, a clear one is written in place of whatever the slot had.
        slot.Set("background_color", Color.FromHtml(item.background_color) ?? Color.Clear);
    }
}
