/*
 * Builds the page that lists open lobbies and the row that shows one of them. A load collects the
 * matches labelled as lobbies into a list variable, and a second instruction turns that list into
 * rows. The page runs the load through ListStatus when it opens or the player asks for it, and on
 * its own at an interval while it is the current page. A row holds variables for the lobby's
 * level, cost, game and id, which its labels and its join button read.
 */
using Gamehub.Client.Social.Lobbies.Browser;
using Gamehub.Client.Social.Matches;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;
using static Gamehub.Client.Social.Lobbies.Browser.LobbyScrollViewAdapter;

namespace Gamehub.Content.Lobbies;

/// <summary>The open lobbies. The list refreshes itself while it shows.</summary>
public static class LobbyBrowser
{
    public const string Name = "Lobbies";

    private const double RefreshSeconds = 3;

    public static readonly Term Title = new("Lobby/Browser", "Lobbies", "لابی‌ها");

    private static readonly Term Join = new("Lobby/Join", "Join", "ورود");
    /// <summary>
    /// The text is nothing but the placeholder, so the number stands alone beside the chip icon;
    /// FromLevel uses the same placeholder name within a phrase.
    /// </summary>
    private static readonly Term Amount = new("Lobby/Amount", "{Amount}", "{Amount}");
    private static readonly Term FromLevel = new("Lobby/FromLevel", "Level {Amount}+", "سطح {Amount} به بالا");

    private static readonly Term NoLobbies = new(
        "Lobby/None",
        "No lobby is open right now. Open one, and invite your friends.",
        "فعلاً هیچ لابی‌ای باز نیست. یکی بساز و دوستانت را دعوت کن.");

    public static Sprite Door { get; } = Icons.Line("M5 21V11C5 6 9 5 12 2.5C15 5 19 6 19 11V21ZM3 21H21M12 9V21");

    public static GameObject Build()
    {
        var lobbies = new LobbyScrollViewAdapter();
        var matches = ListVariable.Of<string>();
        var list = RecyclingView("Lobby List", lobbies, LobbyRow);
        // Without a connection the first step ends the load before anything is asked of the
        // server. The plus in the query makes the label a must, so matches of other types are left
        // out. The rows are made last, from what the collector then holds.
        InstructionList load =
        [
            new InstructionRequire([ConnectionKeeper.IsConnected]),
            new InstructionCollectMatchList
            {
                m_Query = $"+label.{LobbyKeys.MatchType}:{MatchTypes.Lobby}",
                m_Collector = matches,
            },
            new InstructionHudCreateLobbyMatchContents { m_MatchesCollector = matches, m_ScrollViewAdapter = list },
        ];
        // Reload serves the opening and the refresh button. The interval runs the bare load inside
        // a try instead, so a failed background refresh neither goes through the status nor stops
        // the page. It is skipped when another page is current, and a tick that falls due during a
        // running refresh is ignored: with one that takes 7 seconds, those at 3 and 6 seconds
        // after its start are dropped.
        var status = new ListStatus(load);
        var body = Column("Body", status.Frame(list, Getter.Of(() => lobbies.CountData == 0), Door, NoLobbies).Grow()).Panel(16);
        return Navigation.HomePage(
            Name,
            Title,
            body,
            IconButton("Refresh", Icons.Refresh).OnClick([status.Reload]),
            PrimaryButton("New", CreateLobbyPage.Title, Icons.Plus).OnClick([PartyLobby.Forget, Navigation.Open(CreateLobbyPage.Name)]))
            .OnOpened([status.Reload])
            .On(
                new EventOnInterval { m_Seconds = RefreshSeconds },
                [new InstructionIf([Navigation.Current.Is(Name)], [new InstructionTry { m_Try = load }])],
                Overlap.Ignore);
    }

    // The row's holder finds its views by these names.
    private static GameObject LobbyRow()
    {
        // The variables belong to this row and start at zero or empty; they are attached to it at
        // the very end. The names they are declared under come from the adapter and must be kept
        // as they are, like those of the views.
        var row = new LocalNameVariables();
        var level = row.Declare(LevelVariable, 0.0);
        var cost = row.Declare(CostVariable, 0.0);
        var gameId = row.Declare(ModeVariable, "");
        // A game id that GameModes does not know, including the empty one of a row not yet filled,
        // shows the page's own title in place of a game's.
        var mode = gameId.Select(static id => GameModes.Find(id)?.Title ?? Title);
        // Made for the largest table, because the same row may show lobbies of different sizes.
        var places = Enumerable.Range(0, TableSizes.Largest).Select(_ =>
            Box("Place").Size(16)
                .With(new Image { CornerRadius = Looks.Round, BorderWidth = 2, BorderColor = Color.Black.Faded(0.45f) }));
        // Joining checks level and chips here first, so a player who falls short gets the refusal
        // before any attempt to join. Both tests are "not less than": level 5 passes for a lobby
        // from level 5, and 100 chips pay a cost of 100. Only then does Introduce receive the step
        // that joins by the row's id.
        return Row(
            "Lobby Row",
            Box("Image - Background").Surface(Tones.Sunken).Fill(),
            Picture("Image - Frame-Avatar").Size(56)
                .Holding(Picture("Image - Icon-Avatar").Fill(6), Picture("Image - Icon-Effect").Fill(-7)),
            BlankLabel("Text - HostName").Verbatim().Lines(1).Width(160),
            Picture("Image - Country-Flag").Size(24).Inactive(),
            Column(
                "About",
                Label("Name", row.Declare(LobbyScrollViewAdapter.NameVariable, ""), TextRole.Strong).Verbatim().Lines(1),
                Label("Mode", mode, TextRole.Caption, Tones.AccentText)).Gap(0).Grow(),
            Row("Panel - ID", BlankLabel("Text - ID", TextRole.Caption, Tones.Muted)).Width(72),
            Row(
                "Panel - Level",
                Row("Image - Frame-Level", Label(FromLevel, TextRole.Caption, Tones.Muted).Named("Text - Level"))).Width(104),
            Row("Panel - Price", Picture("Icon", Icons.Chip, 24), Label(Amount, TextRole.Strong).Named("Text - Price")).Width(96),
            Row("User-Count-Elements", [.. places]).Gap(4).Width(120),
            SecondaryButton("Join", Join).OnClick(
            [
                RefusalTerms.Require([Getter.Not(new ConditionLess(Player.Level, level))], MatchRefusals.LevelTooLow),
                RefusalTerms.Require([Getter.Not(new ConditionLess(Player.Chips, cost))], MatchRefusals.NotEnoughChips),
                GameModes.Introduce(gameId, [LobbyFlow.Join(row.Declare(IdVariable, ""))]),
            ])).Gap(16).Padding(16, 0).Height(72).With(row);
    }
}
