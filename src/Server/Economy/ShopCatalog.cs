/*
 * Holds the fixed list of bundles and their prices, and turns it into the two forms that others
 * use. Shop sells from the offers, whose Purchase is the change to book, while EconomyFeature
 * publishes RecordOf for clients to read. Both come from the same list, so the price shown and the
 * price charged stay equal.
 */
using Gamehub.Protocol.Items;
using static Gamehub.Protocol.Items.ItemCatalog;

namespace Gamehub.Server.Economy;

/// <param name="Price">What the buyer pays.</param>
public sealed record Offer(Item Item, int Price, string Currency)
{
    /// <summary>
    /// The price is negated because a change is added to the wallet: a price of 800 chips becomes
    /// Chips = -800, which Ledger refuses if the balance would fall below 0. The item travels in
    /// the same change, so payment and grant succeed or fail together.
    /// </summary>
    public Change Purchase => Currency == Currencies.Gems
        ? new Change { Gems = -Price, Items = [Item] }
        : new Change { Chips = -Price, Items = [Item] };
}

public sealed record Bundle(string Id, string Name, IReadOnlyList<Offer> Offers);

/// <summary>What is for sale. Epic items cost gems, the others chips.</summary>
public static class ShopCatalog
{
    /// <summary>
    /// Order matters: a bundle's place becomes its Slot, its Index and the start of its record key,
    /// so the first has 0 and "00-". Moving a bundle changes all three.
    /// </summary>
    public static IReadOnlyList<Bundle> Bundles { get; } =
    [
        new(BundleIds.Avatars, "Avatars", [Chips(TeaMaster, 800), Chips(Poet, 800), Chips(Champion, 2000), Gems(Queen, 30)]),
        new(BundleIds.Frames, "Frames", [Chips(TileFrame, 600), Chips(PomegranateFrame, 1500), Gems(GoldFrame, 25)]),
        new(BundleIds.Effects, "Effects", [Chips(Lamplight, 1200), Chips(RosePetals, 2500), Gems(Starfall, 60)]),
        new(
            BundleIds.CardBacks,
            "Card Backs",
            [Chips(RubyCardBack, 500), Chips(TurquoiseCardBack, 500), Chips(SaffronCardBack, 1500), Gems(MidnightCardBack, 20)]),
        new(BundleIds.Characters, "Characters", [Chips(Rostam, 3000), Chips(Shirin, 3000)]),
        new(BundleIds.BlankPlays, "Blank Plays", [Chips(Pour, 700), Chips(Mill, 1400), Chips(Falcon, 2200), Gems(Drum, 35)]),
    ];

    /// <summary>A bundle as the stored record that clients read.</summary>
    internal static string RecordOf(Bundle bundle, int index) => ServerJson.Write(new
    {
        Slot = $"{index}",
        BundleId = bundle.Id,
        bundle.Name,
        Availability = true,
        Items = bundle.Offers.Select((offer, slot) => new
        {
            Slot = slot,
            ItemId = offer.Item.Id,
            Catalog = offer.Item.Category,
            offer.Item.Name,
            offer.Price,
            CostType = offer.Currency,
            Discount = 0,
            BackgroundColor = offer.Item.Rarity switch { Rarities.Epic => "#8E4FC9", Rarities.Rare => "#2F7FD6", _ => "#12A8A0" },
            Availability = true,
            Description = "",
            ImageUrl = offer.Item.Icon,
            offer.Item.Visual,
            offer.Item.Rarity,
        }),
        Index = index,
    });

    /// <summary>
    /// The currency follows from which of these two helpers is called, not from the item's rarity,
    /// so the list itself must keep epic items on gems.
    /// </summary>
    private static Offer Chips(Item item, int price) => new(item, price, Currencies.Chips);

    private static Offer Gems(Item item, int price) => new(item, price, Currencies.Gems);
}
