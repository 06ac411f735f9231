/*
 * Builds the leaderboard page: a panel with the player's cups and place next to a scrolling list
 * of the best players. One list of instructions, held by the ListStatus in Build, loads
 * everything, both when the page opens and when the refresh button is clicked. It reads the
 * player's stats into the Standing panel, collects the records and makes one Place row for each.
 * The variable myRank links the two halves: the player's own row writes its rank there, and
 * Standing shows it.
 */
using Gamehub.Client.Backend.Accounts;
using Gamehub.Client.Ui.Menus;
using Gamehub.Client.Ui.Themes;
using Gamehub.Client.Ui.Utilities;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Protocol.Storage;
using static Gamehub.Client.Ui.Menus.InstructionCreateLeaderboardRecordsContents;

namespace Gamehub.Content.Leaderboard;

/// <summary>The players with the most cups, beside the player's own standing.</summary>
public static class LeaderboardPage
{
    public const string Name = "Leaderboard";

    private const int Places = 50;
    /// <summary>
    /// How long the refresh button stays on cooldown after a click; opening the page loads without
    /// regard to it.
    /// </summary>
    private const double RefreshSeconds = 3;

    public static readonly Term Title = new("Leaderboard/Title", "Leaderboard", "رده‌بندی");
    private static readonly Term YourCups = new("Leaderboard/YourCups", "Your cups", "جام‌های تو");
    private static readonly Term YourPlace = new("Leaderboard/YourPlace", "You are number {Value}", "نفر {Value} هستی");
    private static readonly Term Unplaced =
        new("Leaderboard/Unplaced", "Win matches to earn cups.", "با بردن بازی‌ها جام جمع کن.");
    private static readonly Term Nobody = new(
        "Leaderboard/Nobody",
        "Nobody has a cup yet. Win a match and be the first!",
        "هنوز کسی جام نبرده. یک بازی ببر و نفر اول باش!");

    /// <summary>
    /// One fixed ink for the numbers on the medals, unlike the other colours here, which come from
    /// Tones.
    /// </summary>
    private static readonly Tone s_medalInk = Color.Hex(0x2A1A05);

    public static GameObject Build()
    {
        var records = ListVariable.Of<string>();
        var rows = Column("Rows");
        // 0 means that no row of the list is the player's. Ranks themselves start at 1.
        var myRank = Variable.Of(0.0);
        var standing = Standing(myRank);
        // The order matters. The connection is required first, so that without one the later steps
        // are not reached. myRank goes back to 0 before the rows are made, because the player's
        // row sets it when it starts: a later reset would wipe the new rank, and no reset would
        // keep an old one after the player has dropped out of the list.
        var status = new ListStatus(
        [
            new InstructionRequire([ConnectionKeeper.IsConnected]),
            Player.ReadStats(standing),
            new InstructionCollectLeaderboard
            {
                m_LeaderboardId = LeaderboardNames.Cups,
                m_MyUserId = Player.UserId,
                m_Limit = Places,
                m_RecordCollector = records,
            },
            myRank.Becomes(0),
            new InstructionCreateLeaderboardRecordsContents
            {
                m_Records = records,
                m_Prefab = GameObject.Template(() => Place(myRank)),
                m_Parent = rows,
            },
        ]);
        var board =
            Column("Board", status.Frame(Scroller("List", rows), records.Length.Is(0), Icons.Cup, Nobody).Grow()).Panel(16);
        var body = Row("Body", standing, board.Grow()).Gap(24).Stretch();
        return Navigation.HomePage(Name, Title, body, RefreshButton(status.Reload)).OnOpened([status.Reload]);
    }

    private static GameObject RefreshButton(Instruction reload)
    {
        // Starts at a fill of 0, so the shade over the button is invisible until the first
        // cooldown.
        var image = new Image
        {
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial,
            FillAmount = 0,
            CornerRadius = Looks.CornerRadius,
        };
        var shade = Box("Cooldown").With(image).Tint(Tones.Accent.Faded(0.5f)).Fill();
        // Not waiting for completion lets the reload start with the click; otherwise it would
        // begin only after the 3 seconds.
        var coolDown = new InstructionImageUICooldown
        {
            m_TargetImage = shade,
            m_TargetButton = Objects.Self,
            m_CooldownDuration = RefreshSeconds,
            m_WaitForComplete = false,
        };
        return IconButton("Refresh", Icons.Refresh).Holding(shade).OnClick([coolDown, reload]);
    }

    /// <summary>
    /// Has two sources: the cups come from the variables attached to this panel, which
    /// Player.ReadStats is given in Build, and the place from myRank. A rank of 7 reads "You are
    /// number 7", a rank of 0 the advice to win matches.
    /// </summary>
    private static GameObject Standing(Getter<double> myRank)
    {
        var stats = new LocalNameVariables();
        return Column(
            "Standing",
            Picture("Trophy", Trophy.Picture, 224),
            Label(YourCups, tone: Tones.Muted).Centered(),
            Number("Cups", stats.Declare(StatNames.Cups, 0.0), TextRole.Display, Tones.AccentText).Centered(),
            Flourish(),
            Label("Place", myRank.Select(static rank => rank > 0 ? YourPlace : Unplaced)).Param("Value", myRank).Centered())
            .Centered().Panel().Width(304).With(stats);
    }

    /// <summary>
    /// The template for one record. The variables are declared under the names that the instruction
    /// creating the rows uses, so a different name would leave its part of the row at the default
    /// given here.
    /// </summary>
    private static GameObject Place(Setter<double> myRank)
    {
        var record = new LocalNameVariables();
        var userId = record.Declare(UserIdVariable, "");
        var username = record.Declare(UsernameVariable, "");
        var rank = record.Declare(RankVariable, 0.0);
        var name = record.Declare(LeaderboardNames.DisplayName, "");
        var isMe = userId.Is(Player.UserId);
        // The number and the three medals share one square and exclude each other: rank 2 shows
        // only silver, rank 4 only the plain number. On start a row goes on to write myRank only
        // if its user id is the player's; the requirement stops the others.
        return Row(
            "Record",
            Box("Mine").Surface(Tones.Accent.Faded(0.14f)).Border(Tones.Accent, 2).Fill().ShownWhen(isMe),
            Box(
                "Rank",
                Number("Number", rank, tone: Tones.Muted).Centered().Fill().ShownWhen(new ConditionLess(3, rank)),
                Medal(rank, 1, ThemeSpriteKey.RankGold),
                Medal(rank, 2, ThemeSpriteKey.RankSilver),
                Medal(rank, 3, ThemeSpriteKey.RankBronze)).Size(48),
            Avatar("Avatar", record.Declare(LeaderboardNames.Avatar, ""), 52),
            Label("Name", Getter.Of(() => name.Value.Length > 0 ? name.Value : username.Value), TextRole.Strong)
                .Verbatim().Lines(1).Grow(),
            Number("Score", record.Declare(ScoreVariable, 0.0), TextRole.Heading),
            Icon(Icons.Cup, Tones.AccentText, 28))
            .Gap(16).Padding(16, 0).Height(64).Surface(Tones.Raised).With(record)
            .OnStart([new InstructionRequire([isMe]), myRank.Becomes(rank)]);
    }

    /// <summary>
    /// Fills the rank square but shows itself only at its own place, so a row holds all three
    /// medals and needs no rebuilding for its rank.
    /// </summary>
    private static GameObject Medal(Getter<double> rank, int place, ThemeSpriteKey key) => Picture("Medal")
        .With(new ThemeSpriteBinder { spriteKey = key })
        .Holding(Number("Number", place, tone: s_medalInk).Centered().Fill())
        .Fill().ShownWhen(rank.Is(place));
}
