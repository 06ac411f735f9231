/*
 * Builds a lobby's seats and keeps them in step with the players present. The constructor makes
 * seats up to the largest table size, and Reset picks those that suit the joined lobby and clears
 * what the last one left. From then on, the events attached in Build update the shared list of
 * presences and run Fill, which seats the users and works out the local player's seat, overall
 * readiness and WasGuest. Reset must run on joining, before Fill has any seats to use. The seats'
 * buttons only send messages; what is shown changes when the lobby's state comes back.
 */
using Gamehub.Client.Social.Lobbies.Commands;
using Gamehub.Client.Social.Lobbies.Messages;
using Gamehub.Client.Social.Lobbies.Seats;
using Gamehub.Client.Social.Matches;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Matches;
using static Gamehub.Content.Lobbies.LobbyFlow;

namespace Gamehub.Content.Lobbies;

/// <summary>A lobby's seats: the odd ones, which are team 1, in one column and the even ones in the other.</summary>
public sealed class LobbySeats
{
    private const float SeatHeight = 96;

    private static readonly Term Team = new("Lobby/Team", "Team {Value}", "تیم {Value}");
    private static readonly Term SitHere = new("Lobby/SitHere", "Sit here", "اینجا بنشین");
    private static readonly Term Host = new("Lobby/Host", "Host", "میزبان");
    private static readonly Term Ready = new("Lobby/IsReady", "Ready", "آماده");
    private static readonly Term NotReady = new("Lobby/IsNotReady", "Not ready", "آماده نیست");
    private static readonly Sprite s_swap = Icons.Line("M4 8H19M15 4L19 8L15 12M20 16H5M9 12L5 16L9 20");

    /// <summary>
    /// The seat of the local player, or null while there is none. Fill has it set, and Reset clears
    /// it.
    /// </summary>
    private readonly Variable<GameObject?> _mine = Variable.OfObject();
    /// <summary>
    /// Written by the three events in Build and read by Fill, so they have to share this one list.
    /// </summary>
    private readonly ListVariable _presences = ListVariable.Of<string>();
    /// <summary>
    /// The seats chosen for the lobby's size, a part of _all. Fill, Of and the readiness check look
    /// here, so unused seats do not count.
    /// </summary>
    private readonly ListVariable _inUse = ListVariable.Of<GameObject>();
    private readonly Getter<double> _size;
    private readonly Getter<bool> _hasTeams;
    private readonly GameObject[] _all;

    public LobbySeats(Getter<double> size, Getter<bool> hasTeams)
    {
        (_size, _hasTeams) = (size, hasTeams);
        // These getters read whichever seat _mine holds at the time, so they follow the player
        // from seat to seat. IsHost has to be set before the seats are made, because Seat builds
        // its tools' visibility from it.
        IsHost = Variable.Local<bool>(MemberKeys.IsHost, _mine);
        IsReady = Variable.Local<bool>(SeatVariables.Ready, _mine);
        // Seat numbers start at 1 and indexes at 0. In Reset, a table of n seats maps to the
        // indexes 0 to n - 1, so a lobby for two uses indexes 0 and 1, which are seats 1 and 2.
        _all = [.. Enumerable.Range(1, TableSizes.Largest).Select(Seat)];
    }

    /// <summary>Whether the local player hosts.</summary>
    public Getter<bool> IsHost { get; }

    public Getter<bool> IsReady { get; }

    /// <summary>Whether the local player has sat in this lobby under another host.</summary>
    public Variable<bool> WasGuest { get; } = Variable.Of(false);

    /// <summary>
    /// Recomputed by Fill from the seats in use, so it is as recent as the last presence or state
    /// event.
    /// </summary>
    public Variable<bool> AreAllReady { get; } = Variable.Of(false);

    /// <summary>Lays out the empty seats of a lobby that has just been joined.</summary>
    public InstructionList Reset =>
    [
        new InstructionCall(_presences.Clear),
        _mine.Becomes(Objects.None),
        WasGuest.Becomes(false),
        .. _all.Select(seat => Variable.Local<double>(SeatVariables.RemapSlot, seat).Becomes(0)),
        new InstructionSetupAvailableSlotPositions
        {
            m_MaxCount = _size,
            m_AllSlots = ListVariable.Of(_all),
            m_AvailableSlots = _inUse,
            m_RemapSlots =
            [
                .. Enumerable.Range(1, _all.Length)
                    .Select(size => new LobbySlotsRemapAvailableInfo(size, [.. Enumerable.Range(0, size)])),
            ],
        },
        .. Fill,
    ];

    /// <summary>
    /// Stops at once outside a lobby, so that an event arriving after the player has left seats
    /// nobody. The order matters: the users must be seated before readiness is computed, and _mine
    /// must be known before IsHost can tell whether the player is a guest. WasGuest is only ever
    /// raised here; Reset lowers it.
    /// </summary>
    private InstructionList Fill =>
    [
        new InstructionRequire([Getter.Not(LobbyId.Is(""))]),
        new InstructionHudCreateUsersLobby
        {
            m_PresencesData = _presences,
            m_ContentsList = _inUse,
            m_MyUserId = Player.UserId,
            m_SetMyContent = _mine,
        },
        AreAllReady.Becomes(new ConditionAllPlayersAreReady { m_List = _inUse }),
        new InstructionIf([_mine.Select(seat => seat is not null), Getter.Not(IsHost)], [WasGuest.Becomes(true)]),
    ];

    /// <summary>The variables of the seat that a user sits on.</summary>
    public LocalNameVariables? Of(string userId) =>
        _inUse.OfType<GameObject>().Select(seat => seat.GetComponent<LocalNameVariables>()!)
        .FirstOrDefault(seat => seat.Get<string>(SeatVariables.UserId) == userId);

    /// <summary>
    /// A change of presence also plays a sound. It follows Fill in the same list, so the check for
    /// a lobby at the head of Fill silences it too.
    /// </summary>
    public GameObject Build() => Row("Seats", Side(1), Side(2)).Gap(16).Stretch()
        .On(new EventBackendMatchStateReceivedLobbyState { m_OpCode = LobbyOpcodes.State, m_PresenceList = _presences }, Fill)
        .On(
            new EventBackendMatchStateReceivedLobbyPlayerCustomDataUpdated
            {
                m_OpCode = LobbyOpcodes.CustomDataUpdated,
                m_Presences = _presences,
            },
            Fill)
        .On(new EventMatchPresenceChanged { m_PresenceList = _presences }, [.. Fill, new InstructionPlaySound(Sounds.Notice)]);

    /// <summary>
    /// index % 2 + 1 deals the seats out in turn: index 0 (seat 1) gives 1, index 1 (seat 2) gives
    /// 2 and index 2 (seat 3) gives 1 again. Without teams the heading is hidden but the two
    /// columns remain.
    /// </summary>
    private GameObject Side(int team) => Column(
        $"Team {team}",
        [
            Label(Team, TextRole.Strong, Tones.Muted).Param("Value", team).Centered().ShownWhen(_hasTeams),
            .. _all.Where((_, index) => index % 2 + 1 == team),
        ]).Width(0).Grow();

    /// <summary>
    /// Makes both faces of a seat, taken and free, and shows one of them according to whether its
    /// user id is empty. The widgets follow the seat's variables, so seating another user needs no
    /// rebuilding.
    /// </summary>
    private GameObject Seat(int number)
    {
        var seat = new LocalNameVariables();
        seat.Declare(SeatVariables.SlotNumber, (double)number);
        var userId = seat.Declare(SeatVariables.UserId, "");
        var isHost = seat.Declare(MemberKeys.IsHost, false);
        var isReady = seat.Declare(SeatVariables.Ready, false);
        var isMine = userId.Is(Player.UserId);
        var isFree = userId.Is("");
        // Being host outranks being ready: a host who is ready shows the crown and the word for
        // host, without the check mark.
        var state = Row(
            "State",
            Icon(Icons.Crown, Tones.AccentText, 18).ShownWhen(isHost),
            Icon(Icons.Check, Tones.Success, 18).ShownWhen(Getter.All([isReady, Getter.Not(isHost)])),
            Label(
                "Word",
                Getter.Of(() => isHost.Value ? Host : isReady.Value ? Ready : NotReady),
                TextRole.Caption,
                Tones.Muted)).Gap(4);

        // A seat's tools can be clicked for one more frame after its player has gone.
        var requireTaken = new InstructionRequire([Getter.Not(isFree)]);
        // Here isReady belongs to the seat's occupant, not to the local player. A guest can thus
        // swap with somebody who is not ready yet, while the host can swap with anyone. The whole
        // column is hidden on the player's own seat.
        var tools = Column(
            "Tools",
            IconButton("Swap", s_swap, 36).ShownWhen(Getter.Any([IsHost, Getter.Not(isReady)]))
                .OnClick(
                    [
                        requireTaken,
                        new InstructionLobbyMessageSwapSlotNumber
                        {
                            m_MatchId = LobbyId,
                            m_UserId1 = Player.UserId,
                            m_UserId2 = userId,
                        },
                    ]),
            IconButton("Kick", Icons.Close, 36).ShownWhen(IsHost)
                .OnClick([requireTaken, new InstructionLobbyMessageKickUser { m_MatchId = LobbyId, m_UserId = userId }]))
            .Gap(4).ShownWhen(Getter.Not(isMine));
        var taken = Row(
            "Player",
            Avatar("Avatar", seat.Declare(SeatVariables.Avatar, ""), 64),
            Column("Who", Label("Name", seat.Declare(MemberKeys.DisplayName, ""), TextRole.Strong).Verbatim().Lines(1), state)
                .Gap(0).Grow(),
            tools).Gap(12).Padding(12, 0).Surface(Tones.Sunken).Fill().ShownWhen(Getter.Not(isFree))
            .Bind(isMine, (self, mine) => self.Tint(mine ? Tones.Lit : Tones.Sunken));
        var free = Row("Sit", Icon(Icons.Plus, Tones.Muted), Label(SitHere, tone: Tones.Muted)).Centered()
            .Surface(Color.Clear).Border(Tones.Edge, 2).AsButton().Fill().ShownWhen(isFree)
            .OnClick(
                [
                    new InstructionLobbyMessageChangeSlotNumber
                    {
                        // Sends the seat's number counted from 1, the same as its SlotNumber
                        // variable.
                        m_MatchId = LobbyId,
                        m_UserId = Player.UserId,
                        m_SlotNumber = number,
                    },
                ]);
        // Attaching the variables to the box is what lets Of and the getters on _mine find them.
        // Reset sets RemapSlot to 0, which hides the seat because 0 < 0 is false; it shows again
        // once the slot setup gives it a number above 0.
        return Box($"Seat {number}", taken, free).Height(SeatHeight).With(seat)
            .ShownWhen(new ConditionLess(0, seat.Declare(SeatVariables.RemapSlot, 0.0)));
    }
}
