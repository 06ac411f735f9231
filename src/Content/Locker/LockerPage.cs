/*
 * Builds the locker page, where a tab picks a kind of item, a grid lists what the player owns of
 * it, and a click on a tile equips it. A change of category or of the inventory's length empties
 * the grid and fills it again. A clicked tile does not equip by itself: it runs the actions that
 * the grid carries, and these read the item from the tile's local variables. The tiles then learn
 * from the equipment event whether they are in use, and so does the Mirror beside them.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Toolkit.Spawning;
using Gamehub.Client.Ui.Menus;
using Gamehub.Content.Account;
using Gamehub.Content.Items;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Content.Shop;
using Gamehub.Protocol.Items;
using static Gamehub.Client.Ui.Menus.InstructionCreateInventoryItemContents;

namespace Gamehub.Content.Locker;

/// <summary>What the player owns, by kind. A click equips it.</summary>
public static class LockerPage
{
    public const string Name = "Locker";

    public static readonly Term Title = new("Locker/Title", "Locker", "صندوقچه");
    private static readonly Term Equip = new("Locker/Equip", "Equip", "انتخاب");
    private static readonly Term More = new("Locker/FindMore", "More in the shop", "بیشتر در فروشگاه");
    private static readonly Term InUse = new("Locker/InUse", "Equipped", "در حال استفاده");
    private static readonly Term NotEquipped =
        new("Locker/NotEquipped", "That could not be equipped. Please try again.", "انتخابت ثبت نشد. دوباره تلاش کن.");
    private static readonly Term Nothing = new(
        "Locker/Nothing",
        "You have nothing of this kind yet. Have a look in the shop.",
        "هنوز از این‌ها چیزی نداری. سری به فروشگاه بزن.");

    public static GameObject Build()
    {
        var category = Variable.Of(ItemCategories.Avatar);
        var items = ListVariable.Of<string>();
        var grid = Grid("Items", 184, 240);
        // The tile is given the grid because its click has to run the grid's actions.
        var tile = GameObject.Template(() => Tile(grid));
        var addMore = new InstructureSimpleSpawnOBJ { m_prefable = GameObject.Template(MoreTile), m_parent = grid };
        // The old tiles must go before the new ones are made, or each run would add to the last.
        // The shop tile is spawned at the end, and only if there are items: 3 items give 4
        // children, while 0 give none and leave the place to the message in the status frame.
        InstructionList fill =
        [
            new InstructionFetchItemsByCategory
            {
                m_InventoryItems = Player.Inventory,
                m_Category = category,
                m_CatchItems = items,
            },
            new InstructionDestroyChildOfGameObject { m_GameObject = grid },
            new InstructionCreateInventoryItemContents { m_List = items, m_Prefab = tile, m_Parent = grid },
            new InstructionIf([new ConditionLess(0, items.Length)], [addMore]),
        ];
        grid.With(new Actions { Instructions = [EquipClickedTile()] });
        // Without a connection the first instruction fails, and the refresh behind it is not
        // tried.
        var status = new ListStatus([new InstructionRequire([ConnectionKeeper.IsConnected]), .. Player.RefreshItems]);
        // Emptiness is judged by the fetched list and not by the grid's children, so the shop tile
        // does not count as an item.
        var shelves = Column(
            "Shelves",
            Tabs("Kinds", category, [.. ItemNames.Kinds.Select(kind => (kind.Category, kind.Title))]),
            status.Frame(Scroller("List", grid), items.Length.Is(0), Icons.Chest, Nothing).Grow()).Gap(16).Panel(16);
        var toShop = SecondaryButton("To Shop", ShopPage.Title, Icons.Shop).OnClick([Navigation.Open(ShopPage.Name)]);
        // The start fills the grid from the inventory as it stands. The reload on opening may then
        // change the inventory's length, which runs the fill again.
        return Navigation.HomePage(Name, Title, Row("Body", Mirror.Build(category), shelves.Grow()).Gap(24).Stretch(), toShop)
            .OnStart(fill)
            .On(new EventOnChange<string>(category), fill)
            .On(new EventOnChange<double>(Player.Inventory.Length), fill)
            .OnOpened([status.Reload]);
    }

    // The grid runs this with the tile as self: a change of tab destroys the tile, and must not cut the run short.
    private static InstructionTry EquipClickedTile() => new()
    {
        m_Try =
        [
            .. Player.Equip(
                Variable.Local<string>(InstanceIdVariable),
                Variable.Local<string>(ItemIdVariable),
                Equipment.SlotFor(Variable.Local<string>(InventoryItemUtilities.CUSTOM_DATA_KEY_CATEGORY))),
            new InstructionPlaySound(Sounds.Success),
        ],
        m_OnFailed = [Toasts.Toast(NotEquipped, isProblem: true)],
    };

    /// <summary>
    /// It carries none of an item's variables, so its click opens the shop directly and does not go
    /// through the grid's actions.
    /// </summary>
    private static GameObject MoreTile() =>
        Column("More", Icon(Icons.Plus, Tones.Muted, 40), Label(More, tone: Tones.Muted).Centered()).Centered().Padding(16)
            .Surface(Tones.Sunken).AsButton().OnClick([Navigation.Open(ShopPage.Name)]);

    /// <summary>It is named after its item.</summary>
    private static GameObject Tile(GameObject dresser)
    {
        // These names are shared: the instruction that spawns the tiles defines two of them, and
        // EquipClickedTile looks up the ids and the category on the clicked tile. Without one of
        // them the equip run would lack its item or its slot.
        var variables = new LocalNameVariables();
        var itemId = variables.Declare(ItemIdVariable, "");
        var instanceId = variables.Declare(InstanceIdVariable, "");
        var category = variables.Declare(InventoryItemUtilities.CUSTOM_DATA_KEY_CATEGORY, "");
        var icon = variables.Declare(InventoryItemUtilities.CUSTOM_DATA_KEY_ICON, "");
        // Kept in a variable because the getter behind it reads JSON. It is worked out at the
        // tile's start and after an equipment event, and the bindings below read only the result.
        var isEquipped = Variable.Of(false);
        // A click on an equipped tile stops at the first instruction. This matters for a blank
        // play: SlotFor would pick the next free slot, and the same item would be sent to a second
        // one.
        return Column(
            "Tile",
            ItemPicture.Build(category, icon, Tones.Primary.Night, 152),
            Spacer(4),
            Label("Name", ItemNames.Of(itemId, itemId), TextRole.Strong).Lines(1).Centered(),
            Label(Equip, TextRole.Caption, Tones.Muted).Centered().ShownWhen(Getter.Not(isEquipped)),
            Row("Equipped", Icon(Icons.Check, Tones.AccentText, 16), Label(InUse, TextRole.Caption, Tones.AccentText))
                .Gap(4).Centered()
                .ShownWhen(isEquipped),
            Box("Rim").Surface(Color.Clear).Border(Tones.Accent, 2).Fill().ShownWhen(isEquipped))
            .Gap(0).Align(TextAnchor.UpperCenter).Padding(8, 16).Surface(Tones.Raised).Border(Tones.Edge).AsButton()
            .With(variables)
            .Bind(itemId, (self, id) => self.Named(id))
            .OnEquipment([isEquipped.Becomes(Equipment.IsEquipped(category, instanceId))])
            .OnClick([new InstructionRequire([Getter.Not(isEquipped)]), new InstructionRunActions(dresser)]);
    }
}
