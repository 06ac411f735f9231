using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Matches.Matchmaking;

/// <summary>Brings waiting players together, oldest ticket first. A player has one ticket at most.</summary>
public sealed class Matchmaker(GameHost host, Stakes stakes, MatchRegistry registry)
{
    private const int LargestTable = 6;
    private const int MostProperties = 16;
    private const int LongestText = 512;

    private readonly Lock _gate = new();
    private readonly List<Ticket> _waiting = [];

    public int WaitingCount => _waiting.Count;

    /// <summary>The match is made as soon as enough fitting tickets wait. Tickets that name no game meet in a sandbox.</summary>
    public MatchmakerTicket Add(Connection connection, MatchmakerRequest request)
    {
        var properties = request.StringProperties;
        var isSound = request is { MinCount: >= 2 and <= LargestTable, Query.Length: <= LongestText }
            && request.MaxCount >= request.MinCount
            && properties.Count <= MostProperties
            && properties.All(entry => entry.Key.Length + entry.Value?.Length <= 2 * LongestText);
        RefusedException.ThrowUnless(isSound, MatchRefusals.Invalid);

        var mode = properties.TryGetValue("game", out var game)
            ? ModeCatalog.Find(game) ?? throw new RefusedException(ErrorCode.NotFound, MatchRefusals.UnknownMode)
            : null;
        if (mode is not null && stakes.ObstacleTo(connection.UserId, mode.EntryChips) is { } obstacle)
            throw new RefusedException(ErrorCode.FailedPrecondition, obstacle);

        var ticket = new Ticket(MatchRegistry.NewId(), connection, mode, request);
        lock (_gate)
        {
            Withdraw(other => other.UserId == ticket.UserId);
            var group = Enumerable.Range(2, LargestTable - 1).Reverse()
                .Where(size => ticket.Fits(mode, size))
                .Select(size => (Size: size, Others: Candidates(mode, size).Where(ticket.Suits).Take(size - 1).ToList()))
                .FirstOrDefault(table => table.Others.Count == table.Size - 1).Others;
            if (group is null)
            {
                _waiting.Add(ticket);
                AnnounceQueue(ticket);
            }
            else
            {
                Start(mode, [.. group.Select(other => other.UserId), ticket.UserId], [.. group, ticket]);
            }
        }

        return new MatchmakerTicket(ticket.Id);
    }

    /// <summary>
    /// Withdraws one ticket of a connection or, without an id, any. One that has been matched already is no error.
    /// </summary>
    public void Remove(Connection connection, string? ticketId = null)
    {
        lock (_gate)
            Withdraw(ticket => ticket.Connection == connection && ticket.Id == (ticketId ?? ticket.Id));
    }

    /// <summary>
    /// Makes a match at once, with those who wait for such a table and with bots. A player who has just been given a match of
    /// that mode gets the same one, since a ticket may be matched while its owner gives up on it.
    /// </summary>
    /// <param name="seatNumber">The caller's seat; any other number than a seat's means the first.</param>
    public string QuickMatch(string userId, Mode mode, int players, int seatNumber)
    {
        lock (_gate)
        {
            _waiting.RemoveAll(ticket => ticket.UserId == userId);
            if (registry.Find(stakes.MatchOf(userId)) is GameRoom running && running.Setup.ModeId == mode.ModeId)
                return running.Id;

            var size = mode.TableSize(players);
            var others = Candidates(mode, size).Take(size - 1).ToList();
            List<string?> seats = [.. Enumerable.Range(0, size - 1).Select(index => others.ElementAtOrDefault(index)?.UserId)];
            seats.Insert(seatNumber >= 1 && seatNumber <= size ? seatNumber - 1 : 0, userId);
            return Start(mode, seats, others);
        }
    }

    private void Withdraw(Predicate<Ticket> which)
    {
        if (_waiting.Find(which) is { } ticket && _waiting.Remove(ticket))
            AnnounceQueue(ticket);
    }

    /// <summary>Shows those who wait for the same table as a ticket to each other.</summary>
    private void AnnounceQueue(Ticket changed)
    {
        var size = changed.Request.MinCount;
        var queue = Candidates(changed.Mode, size).Where(changed.Suits).Take(size);
        host.AnnounceRoster(null, [.. queue.Select(ticket => host.PlayerOf(ticket.UserId))]);
    }

    private IEnumerable<Ticket> Candidates(Mode? mode, int size) => _waiting.Where(ticket =>
        ticket.Fits(mode, size) && (mode is null || stakes.ObstacleTo(ticket.UserId, mode.EntryChips) is null));

    private string Start(Mode? mode, IReadOnlyList<string?> seats, List<Ticket> tickets)
    {
        var room = mode is null ? host.OpenSandbox([.. seats.OfType<string>()]) : host.Open(host.Prepare(mode, seats));
        _waiting.RemoveAll(tickets.Contains);
        MatchmakerUser[] users = [.. tickets.Select(UserOf)];
        foreach (var ticket in tickets)
            ticket.Connection.Send(
                client => client.MatchmakerMatched(new MatchmakerMatched(room.Id, ticket.Id, Token: "", users)));
        host.AnnounceRoster(room.Id, room.Setup.Players);
        return room.Id;
    }

    // Other clients write these properties onto a seat, so only the account's own name and avatar go out.
    private MatchmakerUser UserOf(Ticket ticket)
    {
        var player = host.PlayerOf(ticket.UserId);
        return new MatchmakerUser(new Dictionary<string, double>(), ticket.Connection.Presence, new Dictionary<string, string>
        {
            ["game"] = ticket.Mode?.GameId ?? SandboxNames.GameId,
            [MemberKeys.DisplayName] = player.DisplayName,
            [MemberKeys.Avatar] = player.AvatarUrl,
        });
    }

    private sealed record Ticket(string Id, Connection Connection, Mode? Mode, MatchmakerRequest Request)
    {
        public string UserId => Connection.UserId;

        public bool Fits(Mode? mode, int size) =>
            Mode == mode && size >= Request.MinCount && size <= Request.MaxCount && (mode?.TableSize(size) ?? size) == size;

        public bool Suits(Ticket other) => Wants(other) && other.Wants(this);

        private bool Wants(Ticket other) =>
            Query.Admits(Request.Query, "properties", other.Request.StringProperties.GetValueOrDefault);
    }
}
