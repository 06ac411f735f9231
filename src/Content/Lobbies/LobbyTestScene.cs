/*
 * Builds a developers' screen around LobbyClient and lists the open lobbies beneath its controls.
 * Build makes the widgets first, because LobbyClient needs the components that they expose, and
 * then attaches the tool to the screen. One instruction list collects the matches and has ShowAll
 * turn them into rows; it runs when the screen starts and again on Refresh. The list of matches
 * and the column of rows are shared between those two steps.
 */
using Gamehub.Client.Backend.Records;
using Gamehub.Client.Social.Lobbies.Browser;
using Gamehub.Client.Social.Lobbies.Tools;
using Gamehub.Client.Social.Matches;
using Gamehub.Content.Developer;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Lobbies;

/// <summary>The screen of the developers' <see cref="LobbyClient"/>, with the open lobbies whose names it can join.</summary>
public static class LobbyTestScene
{
    public const string Name = "Lobby Test";

    public static readonly Term Title = new("LobbyTest/Title", "Lobby test client", "کلاینت آزمایشی لابی");

    private static readonly Term LobbyName = new("LobbyTest/Name", "Lobby name", "نام لابی");
    private static readonly Term Create = new("LobbyTest/Create", "Create", "ساختن");
    private static readonly Term Join = new("LobbyTest/Join", "Join", "ورود");
    private static readonly Term Ready = new("LobbyTest/Ready", "Ready", "آماده");
    private static readonly Term Kick = new("LobbyTest/Kick", "Kick", "اخراج");

    public static GameObject[] Build()
    {
        var name = Variable.Of("");
        // Holds the collected matches as text records, which ShowAll reads back.
        var matches = ListVariable.Of<string>();
        var body = Column(
            "Body",
            Row(
                "Entrance",
                TextBox("Lobby Name", name, LobbyName).Grow().Expose(out InputField field),
                PrimaryButton("Create", Create).Expose(out Button create),
                SecondaryButton("Join", Join).Expose(out Button join)),
            Row(
                "Membership",
                SecondaryButton("Ready", Ready).Expose(out Button ready),
                Spacer(),
                DropdownBox("Kick Choice", 480).Expose(out Dropdown choice),
                DangerButton("Kick", Kick).Expose(out Button kick)),
            BlankLabel("Status").Align(TextAnchor.UpperLeft).Unmirrored().Grow().Expose(out Text status),
            Divider(),
            Scroller("Open Lobbies", Column("Rows").As(out var rows)).Height(160)).Gap(16).Panel();

        // Takes the server's address and key from Game.Options, so the tool talks to the server
        // for which the game is configured.
        var tool = new LobbyClient
        {
            host = Game.Options.ServerHost,
            port = Game.Options.ServerPort,
            serverKey = Game.Options.ServerKey,
            lobbyNameInput = field,
            createButton = create,
            joinButton = join,
            lobbyStatusText = status,
            readyButton = ready,
            kickDropdown = choice,
            kickButton = kick,
        };
        // Collecting has to come first, since ShowAll reads whatever the list holds at that
        // moment.
        InstructionList list =
            [new InstructionCollectMatchList { m_Collector = matches }, new InstructionCall(() => ShowAll(matches, rows))];
        return
        [
            Screen(
                Name,
                Backdrop(),
                Page("Page", Title, DeveloperMenu.Leave, body, IconButton("Refresh", Icons.Refresh).OnClick(list)))
                .With(tool).OnStart(list),
        ];
    }

    private static void ShowAll(ListVariable matches, GameObject rows)
    {
        // Clears the rows of the previous run; without this, Refresh would add the lobbies a
        // second time.
        foreach (var old in rows.Transform.Children)
            old.GameObject.Destroy();
        // The first OfType passes the strings on, and the second drops the nulls that ReadOrNull
        // returns for records it cannot read, so a bad record costs its own row and no more.
        foreach (var match in matches.OfType<string>().Select(RecordText.ReadOrNull<CustomIApiMatch>).OfType<CustomIApiMatch>())
        {
            // The player count and the match id are taken from the match record and added to the
            // label, since Setup is given nothing but the label. Both must be in place before that
            // call.
            var label = MatchLabel.Parse(match.Label)!;
            label[LobbyKeys.PlayerCount] = (long)match.Size;
            label[LobbyKeys.MatchId] = match.MatchId;
            var row = Row("Lobby").Gap(16);
            // Each Cell call appends to the row, and initializers run in written order, so the
            // order of these assignments is the order of the columns: name, mode, host, price,
            // player count.
            var content = new UIContentLobbyMatch
            {
                textGameName = Cell(row),
                textGameMode = Cell(row),
                textHostName = Cell(row),
                textPrice = Cell(row),
                textUserCount = Cell(row),
            };
            rows.Holding(row.With(content));
            content.Setup(label);
        }
    }

    /// <summary>
    /// Adds the cell to the row as well as returning its text, so calling it twice makes two
    /// columns. The fixed width keeps the columns aligned from one row to the next.
    /// </summary>
    private static Text Cell(GameObject row)
    {
        row.Holding(BlankLabel("Cell", tone: Tones.Muted).Verbatim().Lines(1).Width(200).Expose(out Text text));
        return text;
    }
}
