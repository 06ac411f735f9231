/*
 * Runs the search for a match as a repeating round that starts and stops by conditions, not by
 * direct calls. Open stores the wish (mode, size, haste and start time) in shared variables and
 * turns to the page. Build starts the loop of OneSearch, which holds a ticket while the player is
 * patient and then asks for a quick match. Both ways end by setting matchId, and its change
 * handler passes the id to TableScenes and enters the table.
 */
using Gamehub.Client.Backend.Modes;
using Gamehub.Client.Netcore;
using Gamehub.Client.Social.Lobbies.Seats;
using Gamehub.Client.Social.Matchmaking;
using Gamehub.Client.Social.Notifications;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Content.Matches;

/// <summary>
/// Looks for other players with a ticket and, after the mode's time-out or on request, takes a quick match with bots.
/// </summary>
public static class SearchPage
{
    public const string Name = "Search";

    /// <summary>
    /// How long the found table stays on view, with its seats filled, before the scene changes.
    /// </summary>
    private const double RosterSeconds = 1.5;

    private static readonly Term PlayNow = new("Search/PlayNow", "Play now", "شروع فوری");
    private static readonly Term Looking = new("Search/Looking", "Looking for players…", "در جست‌وجوی بازیکن…");
    private static readonly Term Found = new("Search/Found", "The table is ready!", "میز آماده است!");
    private static readonly Term Waited = new("Search/Waited", "Time waited: {Value}", "زمان انتظار: {Value}");
    private static readonly Term BotsSoon =
        new("Search/BotsSoon", "Bots take the seats that stay empty.", "صندلی‌های خالی را ربات‌ها پر می‌کنند.");

    /// <summary>
    /// Shared by name and not held by the page, because Open writes the wish from buttons elsewhere
    /// and the running loop picks it up.
    /// </summary>
    private static readonly GlobalNameVariables s_wish = GlobalNameVariables.Shared("Search");
    private static readonly Variable<double> s_modeId = s_wish.Declare("Mode-Id", (double)GameModes.Hokm.Id);
    private static readonly Variable<double> s_size = s_wish.Declare("Size", (double)TableSizes.Usual);
    private static readonly Variable<bool> s_isHurried = s_wish.Declare("Hurried", false);
    private static readonly Variable<double> s_startedAt = s_wish.Declare("Started-At", 0.0);
    /// <summary>
    /// Find's result is taken as present, so Mode-Id must hold the id of a known mode; the default
    /// is Hokm's.
    /// </summary>
    private static readonly Getter<GameMode> s_mode = s_modeId.Select(static id => GameModes.Find((int)id)!);

    private static readonly Sprite s_bolt = Icons.Line("M13.5 3L5 13.5H11.5L10.5 21L19 10.5H12.5Z");

    /// <summary>
    /// Counted from Open on unscaled time, so a change of time scale does not touch it. A new size
    /// or ticket does not start it again.
    /// </summary>
    private static double SecondsWaited => Clock.UnscaledTime - s_startedAt.Value;

    /// <param name="atOnce">Whether to go straight to a quick match.</param>
    public static InstructionList Open(GameMode mode, bool atOnce = false) => mode.Introduce(
    [
        RefusalTerms.Require([Getter.Not(new ConditionLess(Player.Chips, mode.Cost))], MatchRefusals.NotEnoughChips),
        s_modeId.Becomes(mode.Id),
        s_size.Becomes(TableSizes.Usual),
        s_isHurried.Becomes(atOnce),
        s_startedAt.Becomes(Getter.Of(static () => Clock.UnscaledTime)),
        Navigation.Open(Name),
    ]);

    /// <summary>The button that takes a quick match of a mode at once.</summary>
    public static GameObject Shortcut(GameMode mode) =>
        SecondaryButton("Play Now", PlayNow, s_bolt).Padding(16, 0).OnClick(Open(mode, atOnce: true));

    public static GameObject Build()
    {
        // Empty means still looking. The matchmaker event or the quick match fills it, which hides
        // the controls, ends the patience and sets off the change handler.
        var matchId = Variable.Of("");
        var users = ListVariable.Of<string>();
        var roster = Variable.Of("");
        var isLooking = matchId.Is("");
        // All six seats are built once and hide themselves by size, so a new size needs no
        // rebuilding.
        GameObject[] seats = [.. Enumerable.Range(0, TableSizes.Largest).Select(index => SearchSeat.Build(index, s_size))];
        var seatList = ListVariable.Of(seats);
        // For the other players' seats an empty user id is enough to bring the spinner back; the
        // old name and avatar stay hidden until they are overwritten.
        InstructionList clearSeats = [.. seats.Select(seat => Variable.Local<string>(SeatVariables.UserId, seat).Becomes(""))];
        var waited = Getter.Of(static () => TimeText.MinutesAndSeconds((int)SecondsWaited));

        // Play Now starts nothing itself. It sets the hurried flag, which makes isPatient false,
        // and the loop moves on to the quick match.
        var card = Column(
            "Card",
            Label("Mode", s_mode.Select(mode => mode.Title), TextRole.Display).Centered(),
            Flourish(),
            Label("State", isLooking.Select(looks => looks ? Looking : Found), TextRole.Heading, Tones.AccentText).Centered(),
            Row("Seats", seats).Gap(16).Centered().Height(176),
            Column(
                "Controls",
                Row("Time", Icon(Icons.Time, Tones.Muted, 20), Label(Waited).Param("Value", waited)).Centered(),
                Label(BotsSoon, TextRole.Caption, Tones.Muted).Centered(),
                Row("Size", TableSizes.Choice(s_mode, s_size).Width(600)).Centered(),
                Row(
                    "Buttons",
                    PrimaryButton("Play Now", PlayNow, s_bolt).Width(220).Hotkey(Key.Enter).OnClick([s_isHurried.Becomes(true)]),
                    SecondaryButton("Cancel", CommonTerms.Cancel).Width(220).Hotkey(Key.Escape).OnClick([Navigation.Back]))
                    .Gap(16).Centered().Padding(new Insets(0, 16, 0, 0)))
                .ShownWhen(isLooking))
            .Panel(32).Width(920).At(TextAnchor.MiddleCenter);

        // When matchId changes, TableScenes gets the id first, since the joiner of the table reads
        // it there. Opening this page again brings back a player who had just cancelled. The read
        // throws the match id away and is made for GameId, which it sets from the server's record;
        // inside the Try, a failed read does not keep the player from the table. Further changes
        // during the run are ignored, so the table is entered once.
        return Box(Name, card).Fill().AsHomePage()
            .OnStart([new InstructionWhileConditionActionList { m_Actions = OneSearch(matchId, clearSeats) }])
            .On(new EventBackendReceiveMatchMaker { m_SetMatchId = matchId, m_CollectPresences = users },
                [
                    new InstructionCreateRandomMatchUserContents
                    {
                        // The event has just filled this list, and the seats are handed over as
                        // existing objects to write into.
                        m_Presences = users,
                        m_Contents = seatList,
                        MyUserId = Player.UserId,
                    },
                ])
            .On(new OnNotificationReceived { m_Code = MatchNames.RosterNotification, m_RealTime = true, m_SetContent = roster },
            [
                .. clearSeats,
                new InstructionHudSetupMatchRostersFromNotificationContent
                {
                    m_NotificationJsonContent = roster,
                    m_Contents = seatList,
                    m_GetMyUserId = Player.UserId,
                },
            ])

            // The entry is paid once a match is made, so a match that crosses a cancellation is still played.
            .On(new EventOnChange<string>(matchId),
            [
                TableScenes.MatchId.Becomes(matchId),
                Navigation.Open(Name),
                new InstructionPlaySound(Sounds.Success),
                new InstructionTry { m_Try = [TableScenes.ReadInProgress(Setter.None<string>())] },
                new InstructionWait(RosterSeconds),
                TableScenes.Enter,
            ], Overlap.Ignore);
    }

    /// <summary>
    /// One round of the search: wait until it is wanted, hold tickets, then fall back on the quick
    /// match.
    /// </summary>
    private static InstructionList OneSearch(Variable<string> matchId, InstructionList clearSeats)
    {
        var ticket = Variable.Of("");
        // The size the current ticket was asked with. If it is 4 and the player picks 2,
        // isSameWish turns false, the ticket is dropped and the loop asks for one of 2.
        var ticketSize = Variable.Of(0.0);
        var refusal = Variable.Of("");
        var game = s_mode.Select(mode => mode.GameId);
        // Cancelling leaves the page, which makes this false and so ends the round without a call
        // of its own.
        var isWanted = Getter.All([Navigation.Current.Is(Name), matchId.Is("")]);
        var terms = Variable.Of<DataAsset?>(null);
        // Looks the value up through the variable, so terms must be set before isPatient is first
        // checked; the round does that before its loop.
        var timeout = new PropertyGetNumberGlobalNameVariableWithReference
        {
            m_Variable = terms,
            m_Key = InstructionSyncModesFromServer.VAR_QUEUE_TIMEOUT,
        };
        // The comparison is strict: with a time-out of 20, a wait of 19.9 seconds is still patient
        // and one of 20 is not.
        var isPatient =
            Getter.All([isWanted, Getter.Not(s_isHurried), new ConditionLess(Getter.Of(static () => SecondsWaited), timeout)]);
        var isSameWish = Getter.All([isPatient, ticketSize.Is(s_size), TableScenes.GameId.Is(game)]);
        // The size and game are noted before the ticket is requested, or isSameWish would be false
        // at once and drop it. The ticket is withdrawn if no match has come of it and there is a
        // connection to do so.
        InstructionList holdTicket =
        [
            .. clearSeats,
            ticketSize.Becomes(s_size),
            TableScenes.GameId.Becomes(game),
            new InstructionBackendStartMatchMaking
            {
                m_GameMode = game,
                m_ModeId = s_modeId,
                m_MinPlayer = s_size,
                m_MaxPlayer = s_size,
                m_DisplayName = Player.DisplayName,
                m_Avatar = Player.Avatar,
                m_SetTickets = ticket,
            },
            new InstructionWaitUntil([Getter.Not(isSameWish)]),
            new InstructionIf(
                [matchId.Is(""), ConnectionKeeper.IsConnected], [new InstructionBackendStopMatchMaking { m_Ticket = ticket }]),
        ];
        // The instruction writes the id straight into matchId or leaves a code in refusal. The
        // closing check turns a missing id into a failure, which the surrounding Try answers.
        InstructionList quickMatch =
        [
            TableScenes.GameId.Becomes(game),
            new InstructionBackendCreateSimulatedMatchMakerMatch
            {
                m_RPC = RpcIds.QuickMatch,
                m_Mode = game,
                m_ModeId = s_modeId,
                m_MinPlayers = s_size,
                m_MaxPlayers = s_size,
                m_SeatNumber = 1,
                m_Username = Player.Username,
                m_DisplayName = Player.DisplayName,
                m_AvatarUrl = Player.Avatar,
                m_SetMatchId = matchId,
                m_SetErrorCode = refusal,
            },
            new InstructionRequire([Getter.Not(matchId.Is(""))]),
        ];
        // The refusal is emptied first, so that a toast cannot show the reason of an earlier
        // round. An exception's message replaces it, while a failure without one keeps the
        // server's code. A failure leads to the front page, so the next round waits there and does
        // not try again at once.
        return
        [
            new InstructionWaitUntil([isWanted, ConnectionKeeper.IsConnected]),
            new InstructionFindAndSetModeById { m_Modes = GameModes.Assets, m_ID = s_modeId, m_SetMode = terms },
            .. clearSeats,
            refusal.Becomes(""),
            new InstructionTry
            {
                m_Try =
                [
                    new InstructionWhileConditionActionList
                    {
                        // A lost connection ends this loop too, and the quick match is then
                        // skipped. The next round waits for the connection with the old start
                        // time, so it may go straight to the bots.
                        m_Conditions = [isPatient, ConnectionKeeper.IsConnected],
                        m_Actions = holdTicket,
                    },
                    new InstructionIf([isWanted, ConnectionKeeper.IsConnected], quickMatch),
                ],
                m_SetError = Setter.Of<Exception?>(error => refusal.Value = error?.Message ?? refusal.Value),
                m_OnFailed = [RefusalTerms.Toast(refusal), Navigation.Open(Navigation.FrontPage)],
            },
            new InstructionWait(0),
        ];
    }
}
