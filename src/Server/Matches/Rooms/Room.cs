using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>
/// What clients join as a match: a game or a lobby. A player is in it with one connection at most. Any thread may call it, and
/// the calls take turns: a subclass's hooks run one at a time.
/// </summary>
public abstract class Room : IDisposable
{
    private const int LargestState = 8 * 1024;

    // Timers follow a coarse clock, so a shorter wait only polls it.
    private const int ShortestWaitMilliseconds = 10;

    private readonly OrderedDictionary<string, Connection> _present = [];
    private readonly Dictionary<string, CancellationTokenSource> _stays = [];
    private readonly Lock _gate = new();
    private readonly TimeProvider _time;
    private readonly ITimer _timer;

    protected Room(string id, TimeProvider time)
    {
        (Id, _time) = (id, time);

        // One delegate for every time that the timer fires.
        Action due = OnDue;
        _timer = time.CreateTimer(_ => Run(due), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public event Action<Room>? Closed;

    public string Id { get; }

    public bool IsClosed { get; private set; }

    protected abstract Props Label { get; }

    /// <summary>When <see cref="OnDue"/> is next wanted, in Unix seconds.</summary>
    protected abstract double? NextDue { get; }

    protected double Now => _time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>In the order of arrival.</summary>
    protected IReadOnlyList<Connection> Present => _present.Values;

    /// <summary>Lets a connection in, in place of any other of its player's. Null when the room has closed.</summary>
    /// <exception cref="Hosting.RefusedException">The player may not come in.</exception>
    public Match? Join(Connection connection) => Ask(() =>
    {
        Admit(connection);
        _present.Remove(connection.UserId, out var replaced);
        Announce([connection.Presence], replaced is null ? [] : [replaced.Presence]);
        _present[connection.UserId] = connection;
        OnJoined(connection);
        return new Match(Id, Label.ToString(), _present.Count, [.. Present.Select(member => member.Presence)]);
    });

    public void Leave(Connection connection) => Run(() =>
    {
        if (IsPresent(connection))
            Remove(connection.UserId);
    });

    /// <summary>Takes match state. It is dropped if it is huge, or its sender is not in the room.</summary>
    public void Receive(Connection sender, long opCode, byte[] state)
    {
        // The most frequent call, in its turn as <see cref="Run"/> takes it, without a closure.
        lock (_gate)
        {
            if (IsClosed)
                return;

            if (IsPresent(sender) && state.Length <= LargestState)
                OnReceived(sender, opCode, state);
            EndTurn();
        }
    }

    /// <summary>Whether the player belongs here, connected or not.</summary>
    public bool Includes(string userId) => Ask(() => HasPlaceFor(userId));

    /// <summary>Is cancelled when the player no longer belongs here, or the room closes. Null for one who does not now.</summary>
    public CancellationToken? StayOf(string userId) => Ask<CancellationToken?>(() =>
    {
        if (!HasPlaceFor(userId))
            return null;

        _stays.TryAdd(userId, new CancellationTokenSource());
        return _stays[userId].Token;
    });

    /// <summary>Sets the room's timer going.</summary>
    public void Wake() => Run(() => { });

    /// <summary>Ends the room without a word to anybody.</summary>
    public void Dispose() => Run(Close);

    protected abstract bool HasPlaceFor(string userId);

    /// <summary>Refuses by throwing, and changes nothing.</summary>
    protected abstract void Admit(Connection connection);

    protected abstract void OnJoined(Connection connection);

    protected abstract void OnLeft(string userId);

    protected abstract void OnReceived(Connection sender, long opCode, byte[] state);

    /// <summary>It may come a moment early.</summary>
    protected abstract void OnDue();

    /// <summary>Does work in its turn, unless the room has closed.</summary>
    protected void Run(Action work)
    {
        lock (_gate)
        {
            if (IsClosed)
                return;

            work();
            EndTurn();
        }
    }

    /// <summary>Reads in its turn; the default when the room has closed.</summary>
    protected T? Ask<T>(Func<T> read)
    {
        T? answer = default;
        Run(() => answer = read());
        return answer;
    }

    protected Connection? ConnectionOf(string userId) => _present.GetValueOrDefault(userId);

    protected void Send(string userId, MatchMessage message) => ConnectionOf(userId)?.Send(Id, message);

    protected void Send(string userId, IReadOnlyList<MatchMessage> messages) => ConnectionOf(userId)?.Send(Id, messages);

    protected void Broadcast(MatchMessage message)
    {
        foreach (var userId in _present.Keys)
            Send(userId, message);
    }

    protected void Remove(string userId)
    {
        if (!_present.Remove(userId, out var gone))
            return;

        Announce([], [gone.Presence]);
        OnLeft(userId);
    }

    protected void Close()
    {
        IsClosed = true;
        _timer.Dispose();
        Closed?.Invoke(this);
    }

    private void EndTurn()
    {
        EndStays();
        if (!IsClosed && NextDue is { } due)
        {
            var milliseconds = Math.Max(ShortestWaitMilliseconds, Math.Round((due - Now) * 1000));
            _timer.Change(TimeSpan.FromMilliseconds(milliseconds), Timeout.InfiniteTimeSpan);
        }
    }

    private bool IsPresent(Connection connection) => ConnectionOf(connection.UserId) == connection;

    private void EndStays()
    {
        foreach (var (userId, stay) in _stays)
        {
            if (!IsClosed && HasPlaceFor(userId))
                continue;

            // The listeners run on another thread, outside the room's turn.
            _ = stay.CancelAsync();
            _stays.Remove(userId);
        }
    }

    private void Announce(UserPresence[] joins, UserPresence[] leaves)
    {
        var change = new MatchPresenceEvent(Id, joins, leaves);
        foreach (var member in Present)
            member.Send(client => client.MatchPresence(change));
    }
}
