/*
 * Checks the instructions that fill menus: avatar images, and rows for leaderboards, inventories,
 * emojis and games. Row makes a template whose named variables start out empty, the instruction
 * under test spawns copies below a parent and fills them, and Rows reads them back as one text per
 * row. Values are joined in the order of the row's names, so the expected texts depend on the
 * order given to Row.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Client.Ui.Menus;
using Gamehub.Client.Ui.Utilities;

namespace Gamehub.Client.Tests.Ui;

public class MenuBuilderTests
{
    /// <summary>
    /// A text that is empty, has no fields or is no JSON gives the default icon and frame; the
    /// effect has no default. The fallback is for missing names only: "gone" is a name that cannot
    /// be loaded, so its image ends up without a sprite.
    /// </summary>
    [Theory]
    [InlineData("", "default", "frame", null)]
    [InlineData("{}", "default", "frame", null)]
    [InlineData("https://no.json", "default", "frame", null)]
    [InlineData("""{"avatar":"other","avatar_effect":"other"}""", "other", "frame", "other")]
    [InlineData("""{"avatar":"gone","avatar_frame":"gone"}""", null, null, null)]
    public void AnAvatarFallsBackToTheDefaults(string json, string? icon, string? frame, string? effect)
    {
        using var game = new TestGame();
        Resources.Register(ProfileAvatarUtilities.GetDefaultAvatar(), () => Blank("default"));
        Resources.Register(ProfileAvatarUtilities.GetDefaultAvatarFrame(), () => Blank("frame"));
        Resources.Register("other", () => Blank("other"));
        // Just the number of letters counts here, one image each for icon, frame and effect. All
        // start with an old sprite, so an expected null proves that it was cleared and not merely
        // left unset.
        Image[] images =
            [.. "ife".Select(_ => new GameObject("", new RectTransform()).AddComponent(new Image { Sprite = Blank("old") }))];

        game.Run(
        [
            new InstructionHudChangeProfileAvatar
            {
                m_Avatar = json,
                m_AvatarIcon = images[0].GameObject,
                m_AvatarFrame = images[1].GameObject,
                m_AvatarEffect = images[2].GameObject,
            },
        ]);

        Assert.Equal([icon, frame, effect], images.Select(image => image.Sprite?.Name));
        // An icon without a sprite is switched off as well.
        Assert.Equal(icon is not null, images[0].Enabled);

        static Sprite Blank(string name) => new(1, 1, _ => { }) { Name = name };
    }

    [Fact]
    public void LeaderboardRowsReplaceTheOldOnesAndTakeOnlyTheMetadataThatTheyDeclare()
    {
        using var game = new TestGame();
        var parent = game.Add(new GameObject("list"));
        // Metadata is a JSON text inside the JSON record. "Other" is left out because the row
        // declares no such variable, and the record "null" makes no row. A rank that is no number
        // becomes 0, and a missing display name becomes "Temp".
        var build = new InstructionCreateLeaderboardRecordsContents
        {
            m_Parent = parent,
            m_Prefab = Row("Rank", "Display-Name"),
            m_Records = ListVariable.Of(
                """{"Rank":"1","Metadata":"{\"Display-Name\":\"Sara\",\"Other\":1}"}""",
                "null",
                """{"Rank":"x","Metadata":"{}"}"""),
        };

        // Building twice must leave two rows and not four, since each build removes the rows
        // before it. The step that follows lets a frame pass before the rows are read.
        game.Run([build, build]);
        game.Step();

        Assert.Equal(["1 Sara", "0 Temp"], Rows(parent));
    }

    [Fact]
    public void InventoryRowsAddUpAndStopAtAnEntryThatCannotBeRead()
    {
        using var game = new TestGame();
        var parent = game.Add(new GameObject("list"));
        var items = ListVariable.Of("""{"item_id":"a","metadata":{"icon":"i"}}""");
        var build =
            new InstructionCreateInventoryItemContents { m_Parent = parent, m_Prefab = Row("item_id", "icon"), m_List = items };
        game.Run([build]);
        // The broken entry comes after the good one, so the second run adds its first row and then
        // throws. That row stays, and as this builder does not clear the parent, it stands beside
        // the one from the first run.
        items.Add("{");

        Assert.ThrowsAny<System.Text.Json.JsonException>(() => game.Run([build]));

        Assert.Equal(["a i", "a i"], Rows(parent));
    }

    /// <summary>
    /// Three emojis are registered, so a count of 9 ends after the third. A count of 0 still makes
    /// one button.
    /// </summary>
    [Theory]
    [InlineData(2, "e0 e1")]
    [InlineData(9, "e0 e1 e2")]
    [InlineData(0, "e0")]
    public void EmojiButtonsStopAtTheCountOrTheLastEmoji(int count, string expected)
    {
        using var game = new TestGame();
        foreach (var name in (string[])["e0", "e1", "e2"])
            Resources.RegisterTemplate($"Emojis/{name}", () => new GameObject(name));
        var parent = game.Add(new GameObject("list"));

        game.Run(
            [
                new InstructionHudCreateChatEmojisContents
                {
                    m_Parent = parent,
                    m_PrefabButton = Row("Path"),
                    m_Path = "Emojis",
                    m_LoadCount = count,
                },
            ]);

        Assert.Equal(expected, string.Join(' ', Rows(parent)));
    }

    [Fact]
    public void CollectedGamesBecomeRowsAndAnEmptySourceKeepsWhatWasCollected()
    {
        using var game = new TestGame();
        var (parent, hokm) = (game.Add(new GameObject("list")), new GlobalNameVariables());
        hokm.Declare("Name", "Hokm");
        hokm.Declare("Description", "Tricks");
        var collected = ListVariable.Of<DataAsset>();

        game.Run(
        [
            new CollectGamesFromList { m_Games = ListVariable.Of(hokm), m_Addto = collected },
            new CollectGamesFromList { m_Games = ListVariable.Of<DataAsset>(), m_Addto = collected },
            new SpawnGameDetail { m_Games = collected, m_Uipref = Row("Title", "Description"), m_Parent = parent },
        ]);

        // The game's "Name" goes into the row's "Title", while "Description" keeps its name.
        Assert.Equal(["Hokm Tricks"], Rows(parent));
    }

    private static GameObject Row(params string[] names) => GameObject.Template(() =>
    {
        var variables = new LocalNameVariables();
        Array.ForEach(names, name => variables.Declare(name, ""));
        return new GameObject("row", variables);
    });

    private static IEnumerable<string> Rows(GameObject parent) =>
        parent.GetComponentsInChildren<LocalNameVariables>()
            .Select(row => string.Join(' ', row.Names.Select(name => row.Get(name))));
}
