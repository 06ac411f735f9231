/*
 * Builds the shop page: a recycling list of bundles, each a heading over a fixed set of item
 * slots. Reloading fetches the bundles and then spawns their content into the list, which fills
 * the name variables that each row and slot declares; labels, prices and buttons follow those
 * variables. A single till from Checkout is shared by the slots, so one running purchase disables
 * their buy buttons together.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Backend.Shop;
using Gamehub.Content.Account;
using Gamehub.Content.Ads;
using Gamehub.Content.Items;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Storage;

namespace Gamehub.Content.Shop;

public static class ShopPage
{
    /// <summary>
    /// Navigation compares this with the open page, so whoever leads to the shop must open it by
    /// this name.
    /// </summary>
    public const string Name = "Shop";

    /// <summary>
    /// A bundle is this plus 48 high, 184 in all: 40 for the heading, 8 to spare and one row of
    /// slots. The picture is 16 smaller, 120, because the slot has a padding of 8 on each side.
    /// </summary>
    private const float SlotHeight = 136;

    public static readonly Term Title = new("Shop/Title", "Shop", "فروشگاه");
    private static readonly Term Nothing =
        new("Shop/Nothing", "The shelves are empty. Please look in later.", "قفسه‌ها خالی است. بعداً دوباره سر بزن.");
    private static readonly Term Owned = new("Shop/InLocker", "Owned", "خریده‌ای");
    private static readonly Term Common = new("Shop/Common", "Common", "معمولی");
    private static readonly Term Rare = new("Shop/Rare", "Rare", "کمیاب");
    private static readonly Term Epic = new("Shop/Epic", "Epic", "افسانه‌ای");

    public static GameObject Build()
    {
        var till = Checkout.Build();
        var bundles = ListVariable.Of<string>();
        var shelves = new ShopScrollViewAdapter();
        var list = RecyclingView("Bundles", shelves, () => Bundle(till), spacing: 16);
        // The fetch comes before the clearing, so the old shelves stay up while the answer is
        // awaited, and the clearing before the spawning, so bundles do not appear twice.
        var status = new ListStatus(
        [
            new InstructionCallRpcCollectShopBundles { m_Collection = StorageNames.ShopBundles, m_Bundles = bundles },
            new InstructionCall(shelves.RemoveAllItems),
            new InstructionSpawnShopBundleContent
            {
                m_Bundles = bundles,
                m_ScrollView = list,
                m_BundleCollection = StorageNames.ShopBundles,
            },
        ]);
        var isEmpty = Getter.Of(() => shelves.CountData == 0);
        var body = status.Frame(list, isEmpty, Icons.Shop, Nothing).Holding(till);
        // Opening the page reloads only an empty list; a filled one is kept as it is.
        return Navigation.HomePage(Name, Title, body, RewardOffer.Button(), PlayerBar.Wallet())
            .OnOpened([new InstructionRequire([isEmpty]), status.Reload]);
    }

    private static GameObject Bundle(GameObject till)
    {
        var variables = new LocalNameVariables();
        var title = ItemNames.Of(variables.Declare("bundle_id", ""), variables.Declare("name", ""));
        // Rows are reused for different bundles, so each is built with slots for the largest one.
        // The list variables hand these slots to whatever fills the row.
        GameObject[] slots = [.. Enumerable.Range(0, BundleIds.MostItems).Select(_ => Slot(till))];
        return Column(
            "Bundle",
            Row("Heading", Label("Title", title, TextRole.Heading, Tones.AccentText), Divider().Grow()).Gap(16).Height(40),
            Grid("Slots", 272, SlotHeight, slots))
            .Height(SlotHeight + 48)
            .With(variables, new LocalListVariables(ListVariable.Of(slots)));
    }

    /// <summary>It is named after the item that it shows.</summary>
    private static GameObject Slot(GameObject till)
    {
        var variables = new LocalNameVariables();
        var offer = new ShopOffer(variables);
        // False until the first check has answered, so a slot starts out with its buy button.
        var isOwned = Variable.Of(false);
        InstructionList checkOwned =
            [isOwned.Becomes(new ConditionExistInInventory { m_Inventory = Player.Inventory, m_ItemId = offer.ItemId })];
        // A rarity that is neither epic nor rare, an empty one included, reads as common.
        var rarity =
            offer.Rarity.Select(static rarity => rarity switch { Rarities.Epic => Epic, Rarities.Rare => Rare, _ => Common });
        // Rarity and shortfall take turns in one place: at a price of 300 with 250 chips the slot
        // says 50 chips short, and once the item is owned or affordable it shows the rarity. The
        // buy button stays enabled despite a shortfall, since the dialog explains what is missing.
        var details = Column(
            "Details",
            Label("Name", offer.Name, TextRole.Strong).Lines(1),
            Label("Rarity", rarity, TextRole.Caption, Tones.Muted)
                .ShownWhen(Getter.Any([isOwned, Getter.Not(new ConditionLess(0, offer.Shortfall))])),
            Checkout.Shortfall(offer, isOwned),
            Spacer(),
            offer.PriceTag("Buy", TextRole.Strong).Height(ControlHeight).Surface(Tones.Raised).Border(Tones.Edge).AsButton()
                .EnabledWhen(Getter.All([offer.IsAvailable, Checkout.IsIdle(till)]))
                .ShownWhen(Getter.Not(isOwned)).OnClick(Checkout.Ask(offer, till)),
            Row("Owned", Icon(Icons.Check, Tones.Success), Label(Owned, tone: Tones.Muted))
                .Height(ControlHeight).ShownWhen(isOwned));
        var slot = Row("Slot", offer.Picture(SlotHeight - 16), details.Gap(0).Padding(new Insets(4, 4, 0, 0)).Grow());
        // A reused slot gets a new item id, so ownership is checked again on each change of id, as
        // well as when the inventory changes.
        return slot.Stretch().Surface(Tones.Panel).Border(Tones.Edge).Padding(8).With(variables)
            .Bind(offer.ItemId, (self, id) => checkOwned.Start(new Args(self.Named(id))))
            .On(new EventInventoryItemsUpdated(), checkOwned);
    }
}
