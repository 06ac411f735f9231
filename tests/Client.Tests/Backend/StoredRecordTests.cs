/*
 * Follows records from a scripted storage collection into game variables, mode assets and a shop
 * list. Stored texts get their position as key, so the first is read as "0". Each test stores its
 * records, runs the reading instructions and compares the variables, including those that should
 * keep their old value. The shop test goes further and steps the game until list rows show the
 * bundles, for which a helper builds a small scroll view.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Modes;
using Gamehub.Client.Backend.Shop;
using Gamehub.Client.Backend.Storage;
using Gamehub.Engine.Ui.Lists;

namespace Gamehub.Client.Tests.Backend;

public class StoredRecordTests
{
    private const string Shelf = "shelf";

    [Fact]
    public void AReaderTakesARecordInAnyLetterCaseAndFallsBackWhenItIsAbsentOrRefused()
    {
        using var game = new ConnectedGame();
        var (level, xp, most) = (Variable.Of(0.0), Variable.Of(0.0), Variable.Of(0.0));
        game.Store(Shelf, """{"LEVEL":7,"xp":20,"max_xp":300}""", "null", """{"level":"high"}""");

        Assert.Equal((7, 20, 300), Progress("0"));
        // A stored "null" writes nothing, so the values from record "0" remain. The order of these
        // calls matters, because the three variables are shared.
        Assert.Equal((7, 20, 300), Progress("1"));
        Assert.ThrowsAny<JsonException>(() => Progress("2"));
        Assert.Equal((1, 0, 1000), Progress("absent"));
        // Puts 7, 20 and 300 back first; otherwise the defaults left by the absent key would hide
        // whether the refused read sets them itself.
        Progress("0");
        Assert.Equal((1, 0, 1000), Progress("0", "somebody else"));
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("Could Not Read Storage Object: 0, Error: Status 403"));

        (double, double, double) Progress(string key, string owner = "")
        {
            game.Run(
            [
                new InstructionReadStorageObjectReadProgress
                {
                    m_Collection = Shelf, m_Key = key, m_UserId = owner, m_SetLevel = level, m_SetCurExp = xp, m_SetMaxExp = most,
                },
            ]);
            return (level.Value, xp.Value, most.Value);
        }
    }

    /// <summary>
    /// The value 5000000001 does not fit an int, so it would be damaged by any step through 32
    /// bits. The key "unknown" has no variable and must not create one.
    /// </summary>
    [Fact]
    public void AStatisticIsWrittenWholeAndOnlyWhereThereIsAVariableForIt()
    {
        using var game = new ConnectedGame();
        var stats = game.Add(new LocalNameVariables());
        var won = stats.Declare("won", 0.0);
        game.Store(Shelf, """{"won":5000000001,"unknown":1}""");

        game.Run(
        [
            new InstructionReadStorageObjectReadUniversalStats
            {
                m_Collection = Shelf, m_Key = "0", m_LocalNameUniversalStats = stats.GameObject,
            },
        ]);

        Assert.Equal(5_000_000_001, won.Value);
        Assert.Equal(["won"], stats.Names);
    }

    [Fact]
    public void AModeTakesItsFirstRecordWithFlatValuesBeforeNestedOnes()
    {
        using var game = new ConnectedGame();
        // Ids match by their whole part: 6.9 belongs to modeId 6, and rounding would wrongly give
        // 7. The mode with id 7 has no record and must keep its nines.
        var (nested, flat, unlisted) = (Mode(5), Mode(6.9), Mode(7));
        var (modes, found) = (ListVariable.Of<DataAsset?>(nested, null, flat, unlisted), Variable.Of<DataAsset?>(null));
        game.ExpectError("[SyncModes] Failed to parse catalog entry '0'");
        // Record 0 is broken and is only logged. Record 2 gives minPlayers both flat and nested,
        // and the flat 3 wins over 2. Record 3 repeats modeId 6 and is ignored, or the minimum
        // would be 4.
        game.Store(
            Shelf,
            "{",
            """{"identity":{"modeId":5},"match":{"minPlayers":2},"economy":{"entryChips":50},"rules":{"queueTimeoutSec":0}}""",
            """
            {"modeId":6,"comingSoon":true,"minPlayers":3,"match":{"minPlayers":2},
            "ExpReward":1,"rules":{"queueTimeoutSec":30}}
            """,
            """{"modeId":6,"minPlayers":4}""");

        game.Run(
        [
            new InstructionSyncModesFromServer { m_Collection = Shelf, m_Modes = modes },
            new InstructionFindAndSetModeById { m_Modes = modes, m_ID = 6, m_SetMode = found },
        ]);

        // Values follow the order of declaration in Mode. A missing number becomes 0, as the
        // maximum does, but a queue timeout of 0 leaves the old 9 in place. "ExpReward" does not
        // reach EXP, which ends at 0, and the id itself is not rewritten.
        Assert.Equal(
            ["5 False 2 0 0 50 9", "6.9 True 3 0 0 0 30", "7 False 9 9 9 9 9"], new[] { nested, flat, unlisted }.Select(Values));
        Assert.Contains(game.Logged, entry => entry.Text == "[SyncModes] Synced 2 mode(s) from server catalog.:4");
        Assert.Same(flat, found.Value);

        static string Values(GlobalNameVariables mode) => string.Join(' ', mode.Names.Select(mode.Get<string>));

        static GlobalNameVariables Mode(double id)
        {
            var mode = new GlobalNameVariables();
            mode.Declare("ID", id);
            mode.Declare("Coming-Soon", false);
            Array.ForEach(["Min-Player", "Max-Player", "EXP", "Cost", "Queue-Timeout"], name => mode.Declare(name, 9.0));
            return mode;
        }
    }

    /// <summary>
    /// Bundles 1 and 2 are unreadable in two ways, "[]" raising an error and "null" giving no
    /// object, and each has its own message. Only "a" and "b" reach the list, so "b" is at index 1
    /// of its data.
    /// </summary>
    [Fact]
    public void TheShopSkipsWhatItCannotReadAndARecycledRowHidesTheSlotsThatItNoLongerUses()
    {
        using var game = new ConnectedGame();
        var (bundles, shop) = (ListVariable.Of<string>(), AddShopList(game));
        var collect = new InstructionCallRpcCollectShopBundles { m_Collection = Shelf, m_Bundles = bundles };
        // Nothing is stored yet, and an empty collection stops the run.
        Assert.True(game.Run([collect]).IsStopped);

        game.ExpectError("Error deserializing bundle 1: ");
        game.ExpectError("Failed to deserialize bundle: 2");
        game.Store(
            Shelf,
            """
            {"bundle_id":"a","items":
            [{"slot":0,"background_color":"#FF000000"},{"slot":2,"background_color":"white"},{"slot":9}]}
            """,
            "[]",
            "null",
            """{"Bundle_Id":"b","items":[{"slot":1,"background_color":"#12"}]}""");
        game.Run(
        [
            collect,
            new InstructionSpawnShopBundleContent
            {
                m_Bundles = bundles, m_ScrollView = shop.GameObject, m_BundleCollection = Shelf,
            },
        ]);
        game.Step(2);
        // Eight colour digits are read as red, green, blue, alpha, so "#FF000000" is a fully
        // transparent red. Slot 1 has no item and stays hidden, and slot 9 lies beyond the row's
        // three slots and is passed over.
        Assert.Equal([("a", new Color(1, 0, 0, 0)), null, ("a", Color.White)], Slots());

        // Showing only "b" makes the first row change from slots 0 and 2 to slot 1, so the two old
        // slots have to be switched off.
        shop.SetItems([shop.Data[1]]);
        game.Step();
        // "Bundle_Id" does not match in this letter case and "#12" is no colour, so the slot gets
        // an empty id and a clear colour in place of its template values.
        Assert.Equal([null, ("", Color.Clear), null], Slots());

        // Maps a slot that is inactive or has no variables to null, so that a hidden slot never
        // compares equal to a shown one.
        IEnumerable<(string, Color)?> Slots() => shop.VisibleHolders[0].listSlots.Cast<GameObject>().Select(slot =>
            slot is { IsActiveSelf: true } && slot.GetComponent<LocalNameVariables>() is { } values
                ? (values.Get<string>("bundle_id"), values.Get<Color>("background_color"))
                : ((string, Color)?)null);
    }

    /// <summary>
    /// The canvas, view and content are joined before the game receives them, so the adapter enters
    /// with its whole hierarchy in place. The view is 400 units in size and a row 100, which leaves
    /// room for both bundles.
    /// </summary>
    private static ShopScrollViewAdapter AddShopList(TestGame game)
    {
        var content = new GameObject("Content", new RectTransform());
        var shop = new ShopScrollViewAdapter { Parameters = new ListParameters { RowTemplate = GameObject.Template(Row) } };
        var scroll = new ScrollView { Content = (RectTransform)content.Transform };
        var view = new GameObject("Shop", new RectTransform { SizeDelta = new(400) }, scroll, shop);
        game.Add(new GameObject("Canvas", new RectTransform(), new Canvas()).Holding(view.Holding(content)));
        return shop;

        static GameObject Row()
        {
            // The same three objects serve as the row's children and as the entries of its list
            // variable, so an index in the list names a real child.
            GameObject[] slots = [Slot(), Slot(), Slot()];
            var list = new LocalListVariables(ListVariable.Of(slots));
            return new GameObject("Row", new RectTransform { SizeDelta = new(100) }, list).Holding(slots);
        }

        static GameObject Slot()
        {
            var values = new LocalNameVariables();
            // "unset" and black are in none of the expected results, so a shown slot that was not
            // filled would fail the test.
            values.Declare("bundle_id", "unset");
            values.Declare("background_color", Color.Black);
            return new GameObject("Slot", new RectTransform(), values);
        }
    }
}
