/*
 * Builds the page of the joined lobby: a header, the seats with the start and ready buttons, and a
 * side panel that switches between chat and rules. Build makes one LobbyPage, whose Page lays out
 * the widgets and hands the result to Wire, which attaches the handlers of backend events.
 * Handlers and widgets meet in shared variables: the former write them and the latter follow them
 * through getters. LobbyRules holds the settings and LobbySeats the seating. The join handler must
 * run before the page means anything, since it reads the label and resets the seats.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Social.Lobbies.Commands;
using Gamehub.Client.Social.Lobbies.Messages;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;
using static Gamehub.Content.Lobbies.LobbyFlow;

namespace Gamehub.Content.Lobbies;

/// <summary>The lobby that the player is in. It opens when one is joined, and closes when that one is left.</summary>
public sealed class LobbyPage
{
    /// <summary>
    /// Page gives this name to its column and Navigation.Open looks for the page by it, so both
    /// must use the same constant.
    /// </summary>
    public const string Name = "Lobby";

    private const string ChatTab = "Chat Tab";
    private const string RulesTab = "Rules Tab";

    private static readonly Term Chat = new("Lobby/Chat", "Chat", "گفت‌وگو");
    private static readonly Term Rules = new("Lobby/Rules", "Rules", "قوانین");
    private static readonly Term Start = new("Lobby/StartGame", "Start the game", "شروع بازی");
    private static readonly Term Ready = new("Lobby/SayReady", "I am ready", "آماده‌ام");
    private static readonly Term Unready = new("Lobby/SayUnready", "Not ready yet", "هنوز آماده نیستم");
    /// <summary>
    /// Label.Param fills in {Value} by name, so the placeholder has to stay in both languages.
    /// </summary>
    private static readonly Term Number = new("Lobby/Number", "No. {Value}", "شمارهٔ {Value}");
    private static readonly Term Points = new("Lobby/Points", "First to {Value}", "تا {Value} امتیاز");
    private static readonly Term Private = new("Lobby/Private", "By invitation", "فقط با دعوت");
    private static readonly Term Voice = new("Lobby/VoiceOn", "Voice", "صدا");
    private static readonly Term NowHost = new("Lobby/NowHost", "You are the host now.", "حالا تو میزبانی.");
    private static readonly Term BotsFill =
        new("Lobby/BotsFill", "Bots take the empty seats.", "صندلی‌های خالی را ربات‌ها پر می‌کنند.");
    private static readonly Term AwaitsGuests =
        new("Lobby/AwaitsGuests", "Waiting until everyone is ready…", "منتظریم همه آماده شوند…");
    private static readonly Term AwaitsHost =
        new("Lobby/AwaitsHost", "Waiting for the host to start…", "منتظریم میزبان بازی را شروع کند…");

    /// <summary>
    /// The joined match's label as JSON. It starts as an empty object, so that FromLabel has valid
    /// JSON to read before the first join.
    /// </summary>
    private readonly Variable<string> _label = Variable.Of("{}");
    private readonly Variable<string> _title = Variable.Of("");
    private readonly Variable<string> _number = Variable.Of("");
    private readonly Variable<string> _gameId = Variable.Of("");
    private readonly Variable<string> _tab = Variable.Of(ChatTab);
    /// <summary>
    /// The join event receives this variable as m_SetMaxPlayerCount, and LobbySeats reads it to
    /// choose how many seats to lay out.
    /// </summary>
    private readonly Variable<double> _size = Variable.Of(0.0);
    private readonly LobbyRules _rules = new();
    private readonly Getter<GameMode> _mode;
    private readonly LobbySeats _seats;

    private LobbyPage()
    {
        // Falls back to Hokm when Find knows no mode by the id, so that the widgets reading _mode
        // need no null check. It must be set before _seats, which derives its team flag from it.
        _mode = _gameId.Select(static id => GameModes.Find(id) ?? GameModes.Hokm);
        _seats = new LobbySeats(_size, _mode.Select(static mode => mode.HasTeams));
    }

    private Getter<bool> IsGuest => Getter.Not(_seats.IsHost);

    public static GameObject Build() => new LobbyPage().Page();

    private static GameObject Fact(string name, GameObject icon, GameObject text) =>
        Row(name, icon, text).Padding(new Insets(8, 0, 12, 0)).Height(32).Surface(Tones.Sunken, Looks.Round);

    private GameObject Page()
    {
        // The invite button shows for the host under either setting, and for guests while
        // OnlyHostInvites is off.
        var header = Row(
            "Header",
            BackButton([Leave]),
            Label("Title", _title, TextRole.Display).Verbatim().Lines(1).Grow(),
            Label(Number, tone: Tones.Muted).Param("Value", _number),
            InviteList.Button(LobbyId, _mode.Select(mode => (double)mode.Id), _rules.EntryChips)
                .ShownWhen(Getter.Any([_seats.IsHost, Getter.Not(_rules.OnlyHostInvites)]))).Gap(16).Height(56);
        var table = Column("Table", Summary(), Spacer(), _seats.Build(), Spacer(), Actions()).Panel().Grow();
        // Both panels are built once and _tab decides which is shown, so changing tabs rebuilds
        // neither.
        var side = Column(
            "Side",
            Tabs("Tabs", _tab, (ChatTab, Chat), (RulesTab, Rules)),
            LobbyChat.Build(_seats).Grow().ShownWhen(_tab.Is(ChatTab)),
            _rules.Rows(_mode, _seats.IsHost, LobbyId).Grow().ShownWhen(_tab.Is(RulesTab))).Gap(16).Panel(16).Width(496);
        var page = Column(Name, header, Row("Body", table, side).Gap(24).Stretch().Grow());
        return Wire(page.Gap(16).Padding(new Insets(40, 24, 40, 32)).Fill().AsHomePage());
    }

    /// <summary>
    /// The points appear for modes with teams alone, which matches LobbyRules, where the rounds
    /// rule is declared for those modes.
    /// </summary>
    private GameObject Summary() => Row(
        "Summary",
        Label("Mode", _mode.Select(mode => mode.Title), TextRole.Heading, Tones.AccentText).Lines(1).Grow(),
        Fact("Entry", Picture("Icon", Icons.Chip, 20), Widgets.Number("Amount", _rules.EntryChips, TextRole.Caption)),
        Fact("Points", Icon(Icons.Cup, Tones.Muted, 20), Label(Points, TextRole.Caption).Param("Value", _rules.Rounds))
            .ShownWhen(_mode.Select(mode => mode.HasTeams)),
        Fact("Voice", Icon(Icons.Sound, Tones.Muted, 20), Label(Voice, TextRole.Caption)).ShownWhen(_rules.VoiceChat),
        Fact("Private", Icon(Icons.Lock, Tones.Muted, 20), Label(Private, TextRole.Caption))
            .ShownWhen(Getter.Not(_rules.IsListed)));

    private GameObject Actions()
    {
        // The start command reads its score limit from variables on the clicked button
        // (Objects.Self), so this component has to be attached to that button. The limit is copied
        // from Rounds at the click, before the command runs: with Rounds at 3, ScoreLimit becomes
        // 3.
        var deck = new LocalNameVariables();
        var scoreLimit = deck.Declare(InstructionLobbyCommandStartGame.ScoreLimit, 0.0);
        // Readiness is tested first, so host and guests see the same hint until everyone is ready.
        // After that the host reads about bots and a guest about waiting for the host.
        var hint = Getter.Of(args => !_seats.AreAllReady.Value ? AwaitsGuests : _seats.IsHost.Get(args) ? BotsFill : AwaitsHost);
        return Column(
            "Actions",
            Label("Hint", hint, TextRole.Caption, Tones.Muted).Centered(),
            PrimaryButton("Start", Start, Icons.Play).With(deck).ShownWhen(_seats.IsHost).EnabledWhen(_seats.AreAllReady).OnClick(
                [
                    scoreLimit.Becomes(_rules.Rounds),
                    new InstructionLobbyCommandStartGame { m_MatchId = LobbyId, m_DeckSetting = Objects.Self },
                ]),
            PrimaryButton("Ready", Ready, Icons.Check).ShownWhen(Getter.All([IsGuest, Getter.Not(_seats.IsReady)]))
                .OnClick([Say(true)]),
            SecondaryButton("Unready", Unready).ShownWhen(Getter.All([IsGuest, _seats.IsReady])).OnClick([Say(false)]));

        // Sends the ready flag to the lobby and changes nothing locally. The Ready and Unready
        // buttons trade places once the seat's own variable has been updated through LobbySeats.
        static Instruction Say(bool isReady) => new InstructionLobbyMessageChangeUserCustomData
        {
            m_MatchId = LobbyId,
            m_UserId = Player.UserId,
            m_Key = MemberKeys.Ready,
            m_ValueType = "bool",
            m_ValueBool = isReady,
        };
    }

    private GameObject Wire(GameObject page)
    {
        var refusal = Variable.Of("");
        // The event is given the rule variables to write to, which is why it is attached below
        // with an empty instruction list.
        var settings = new EventBackendMatchStateReceivedLobbyDataChanged
        {
            m_OpCode = LobbyOpcodes.DataUpdated,
            m_DisplayEntryChips = _rules.EntryChips,
            m_DisplayLevel = _rules.LevelLimit,
            m_DisplaySetRounds = _rules.Rounds,
            m_DisplaySetGrouping = _rules.KeepsSeats,
            m_DisplaySetVoiceChat = _rules.VoiceChat,
            m_DisplaySetDisplay = _rules.IsListed,
            m_OnlyHostCanInviteFriends = _rules.OnlyHostInvites,
        };
        var joined = new EventBackendJoinMatch
        {
            m_MatchType = MatchTypes.Lobby,
            m_MatchId = LobbyId,
            m_SetMaxPlayerCount = _size,
            m_SetCurrentEntryChips = _rules.EntryChips,
        };
        // Puts the game's id in TableScenes.MatchId before the handler leaves the lobby. The
        // handler for leaving opens the lobby browser only if that id is empty, so starting a game
        // does not send the player back there.
        var started = new EventBackendMatchStateReceivedGameStarted
        {
            m_OpCode = LobbyOpcodes.GameStarted,
            m_SetMatchId = TableScenes.MatchId,
            m_GameMode = TableScenes.GameId,
        };
        // On joining, _label comes first because the title, number and game id are read out of it.
        // The party's invitations come last because they begin with an InstructionRequire, which
        // ends the list when there is no party to bring. After a reconnection a non-empty LobbyId
        // is joined again; Join does not leave first, as the id is the same, and a failure leads
        // to Leave. The host toast needs WasGuest, so whoever hosted from the start does not get
        // it.
        return page
            .On(joined,
            [
                _label.Becomes(Getter.Of(static () => BackendManager.LastMatch!.Label)),
                _title.Becomes(FromLabel(LobbyKeys.MatchName)),
                _number.Becomes(FromLabel(LobbyKeys.UniqueId)),
                _gameId.Becomes(FromLabel(LobbyKeys.GameMode)),
                _tab.Becomes(ChatTab),
                .. _seats.Reset,
                Navigation.Open(LobbyBrowser.Name),
                Navigation.Open(Name),
                .. PartyLobby.InviteInto(LobbyId, _mode.Select(mode => (double)mode.Id), _rules.EntryChips),
            ])
            .On(new EventBackendLeavedMatch { m_MatchType = MatchTypes.Lobby },
                [LobbyId.Becomes(""), new InstructionIf([TableScenes.MatchId.Is("")], [Navigation.Open(LobbyBrowser.Name)])])
            .On(settings, [])
            .On(started, [new InstructionPlaySound(Sounds.Success), Leave, TableScenes.Enter])
            .On(
                new EventBackendMatchStateReceivedKickMessage { m_OpCode = LobbyOpcodes.Kicked },
                [RefusalTerms.Toast(MatchRefusals.Kicked), Leave])
            .On(new EventLobbyCommandRefused { m_SetReason = refusal }, [RefusalTerms.Toast(refusal)])
            .On(
                new EventOnChange<bool>(_seats.IsHost),
                [new InstructionIf([_seats.IsHost, _seats.WasGuest], [Toasts.Toast(NowHost)])])
            .On(new OnBackendConnected(),
                [
                    new InstructionIf(
                        [Getter.Not(LobbyId.Is(""))], [new InstructionTry { m_Try = [Join(LobbyId)], m_OnFailed = [Leave] }]),
                ]);
    }

    /// <summary>
    /// Reads _label when the instruction runs, not when the page is built, so _label must be
    /// assigned earlier in the same list.
    /// </summary>
    private GetStringGetFieldValueFromJson FromLabel(string key) => new() { m_Text = _label, m_Key = key };
}
