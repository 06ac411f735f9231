/*
 * Keeps the players waiting for a game, decides who may enter and broadcasts each arrival and
 * departure. Admit tests a connection against the members, the kicked ids, the size and the
 * directory's limits; OnJoined then gives a newcomer a slot, relying on Admit to have refused a
 * full lobby. The order of _members decides the host, and _joins tells an unentered lobby from a
 * used one. LobbyDirectory creates lobbies, lists them through Listing and closes a creator's
 * unentered ones through CloseIfUnjoined.
 */
using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Matchmaking;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Lobbies;

/// <summary>
/// Where players gather for a game. The longest-present member is the host; the lobby closes with the last one.
/// </summary>
public sealed partial class Lobby : Room
{
    private const double UnjoinedSeconds = 30;

    /// <summary>
    /// In joining order: newcomers go last and removal keeps the order, so when the host leaves,
    /// the next longest-present member becomes Host.
    /// </summary>
    private readonly List<Member> _members = [];
    /// <summary>
    /// Admit refuses these ids and OnLeft picks its event by them, so an id must be here before
    /// OnLeft runs.
    /// </summary>
    private readonly HashSet<string> _kicked = [];
    private readonly LobbyDirectory _directory;
    private LobbySettings _settings;
    private int _joins;

    internal Lobby(string creatorId, LobbySettings settings, LobbyDirectory directory)
        : base(MatchRegistry.NewId(), directory.Time)
    {
        (CreatorId, _settings, _directory) = (creatorId, settings, directory);
        CreatedAt = Now;
    }

    public string CreatorId { get; }

    public double CreatedAt { get; }

    public int UniqueId => _settings.UniqueId;

    protected override Props Label => _settings.ToLabel(Host?.Player);

    /// <summary>
    /// A lobby made at 100 is due at 130 while _joins is 0; the first entry ends the deadline.
    /// </summary>
    protected override double? NextDue => _joins == 0 ? CreatedAt + UnjoinedSeconds : null;

    private Member? Host => _members.FirstOrDefault();

    /// <summary>Null when the lobby is not on show, or does not fit the query.</summary>
    public ListedMatch? Listing(MatchQuery query) => Ask(() =>
    {
        var label = Label;
        var size = _members.Count;
        // Math.Max keeps an empty lobby out even if the query's minimum is 0. Flags are compared
        // in lower case, since bool.ToString gives "True", which the term value "true" would not
        // equal.
        var fits = _settings.IsListed && size >= Math.Max(1, query.MinSize) && size <= query.MaxSize
            && (query.Label is null || query.Label == label.ToString())
            && Query.Admits(
                query.Query, "label", key => label[key] is bool flag ? (flag ? "true" : "false") : label[key]?.ToString());
        return fits ? new ListedMatch(Authoritative: true, MatchTypes.Lobby, label.ToString(), Id, size, TickRate: 1) : null;
    });

    /// <summary>The settings, if the player is a member who may invite others.</summary>
    public LobbySettings? SettingsForInviter(string userId) =>
        Ask(() => MemberOf(userId) is { } member && (member == Host || !_settings.OnlyHostInvites) ? _settings : null);

    public void CloseIfUnjoined() => Run(OnDue);

    protected override bool HasPlaceFor(string userId) => MemberOf(userId) is not null;

    protected override void Admit(Connection connection)
    {
        // Membership is tested first, so a returning member gets in even when the lobby is full or
        // their level falls short.
        var obstacle = HasPlaceFor(connection.UserId) ? null
            : _kicked.Contains(connection.UserId) ? MatchRefusals.Kicked
            : _members.Count == _settings.Size ? MatchRefusals.LobbyFull
            : _directory.ObstacleTo(connection.UserId, _settings);
        if (obstacle is not null)
            throw new RefusedException(ErrorCode.FailedPrecondition, obstacle);
    }

    protected override void OnJoined(Connection connection)
    {
        // Runs before the newcomer is added, so they hear of those already here; a returning
        // member keeps their slot and stat.
        _members.ForEach(earlier => Send(connection.UserId, Joined(earlier)));
        if (MemberOf(connection.UserId) is null)
        {
            var member = _directory.NewMember(connection.UserId, ++_joins);
            // The lowest free slot: with 1 and 3 taken of four, the newcomer gets 2. First throws
            // when none is free.
            member.Slot = Enumerable.Range(1, _settings.Size).First(slot => MemberAt(slot) is null);
            _members.Add(member);
            Broadcast(Joined(member));
        }

        // Changed is empty, but Full carries the whole label, which gives the newcomer the
        // settings.
        Send(connection.UserId, DataUpdated([]));
        Broadcast(State());
    }

    protected override void OnLeft(string userId)
    {
        // Removal comes first, so the state sent below omits the player and marks the next host.
        _members.RemoveAll(member => member.UserId == userId);
        Broadcast(RosterEvent(_kicked.Contains(userId) ? LobbyEvents.PlayerKicked : LobbyEvents.PlayerLeft, userId));
        Broadcast(State());
        if (_members.Count == 0)
            Close();
    }

    protected override void OnDue()
    {
        // Tested here because CloseIfUnjoined can call this after someone has entered.
        if (_joins == 0)
            Close();
    }

    private static MatchMessage RosterEvent(string name, string userId, Props? more = null) =>
        new(LobbyOpcodes.RosterEvent, new Props { ["event"] = name, ["user_id"] = userId }.With(more));

    private static MatchMessage Joined(Member member) =>
        RosterEvent(LobbyEvents.PlayerJoined, member.UserId, new Props { ["stat"] = member.Stat });

    private Member? MemberOf(string? userId) => _members.Find(member => member.UserId == userId);

    private Member? MemberAt(int slot) => _members.Find(member => member.Slot == slot);

    private MatchMessage Message(int opcode, string name, Props content) =>
        new(opcode, new Props { ["event"] = name, ["MatchName"] = _settings.Name }.With(content));

    private MatchMessage State() =>
        Message(LobbyOpcodes.State, LobbyEvents.State, new Props { ["players"] = _members.Select(PresenceOf) });

    private MatchMessage DataUpdated(Props changed) =>
        Message(LobbyOpcodes.DataUpdated, LobbyEvents.DataUpdated, new Props { ["Changed"] = changed, ["Full"] = Label });

    /// <summary>
    /// The host counts as ready whatever their own flag says.
    /// </summary>
    private Props PresenceOf(Member member) => new()
    {
        ["Persistence"] = false,
        ["SessionId"] = ConnectionOf(member.UserId)?.Id,
        ["Status"] = null,
        ["Username"] = member.Player.Username,
        ["UserId"] = member.UserId,
        ["CustomData"] = new Props
        {
            [MemberKeys.Slot] = member.Slot,
            [MemberKeys.Ready] = member.IsReady || member == Host,
            [MemberKeys.Avatar] = member.Player.AvatarUrl,
            [MemberKeys.DisplayName] = member.Player.DisplayName,
            [MemberKeys.Level] = member.Level,
            [MemberKeys.IsHost] = member == Host,
        },
    };
}
