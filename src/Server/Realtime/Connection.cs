using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Gamehub.Server.Realtime;

/// <summary>One open socket of a signed-in player. Any thread may use it.</summary>
public sealed class Connection
{
    // A client that falls this far behind is dropped rather than buffered for.
    private const int MostUnsent = 4096;

    private readonly HubCallerContext _context;
    private readonly HubConnectionContext _socket;
    private readonly Lock _gate = new();

    // What waits while an earlier push is being written. A match's state, the most of what is pushed, waits as it is rather
    // than in a closure or an object of its own.
    private readonly Queue<(Func<IPushes, Task>? Push, string? MatchId, MatchMessage State)> _unsent = [];

    // A match's state goes in one message, filled anew for each: the socket has written a message once its write is done, and
    // the pushes of one connection are written one at a time.
    private readonly MatchStatePush _state = new();
    private readonly InvocationMessage _stateMessage;
    private readonly MatchStatePushes _states = new();
    private readonly Action _writeUnsent;
    private IPushes? _client;
    private Action<Exception>? _failed;

    // Whose turn it is to write, on whatever thread: nobody's while nothing waits. Until the connection opens, pushes wait.
    private bool _isWriting = true;
    private bool _isClosed;
    private volatile bool _isOpen = true;

    internal Connection(HubCallerContext context, HubConnectionContext socket, Caller caller)
    {
        (_context, _socket, Caller) = (context, socket, caller);
        _stateMessage = new InvocationMessage(MatchStatePush.Method, [_state]);
        _writeUnsent = () => _ = WriteUnsent();
    }

    public string Id => _context.ConnectionId;

    public Caller Caller { get; }

    public string UserId => Caller.UserId;

    public string Username => Caller.Username;

    public bool AppearsOnline { get; set; }

    /// <summary>What the player has published to those who follow them.</summary>
    public string? Status { get; set; }

    /// <summary>False from just before <see cref="Connections.Closed"/> is raised.</summary>
    public bool IsOpen => _isOpen;

    public UserPresence Presence => new(Persistence: false, Id, Status, Username, UserId);

    /// <summary>Queues a push and returns at once, so it is safe under a lock. Pushes arrive in the order of queueing.</summary>
    public void Send(Func<IPushes, Task> push)
    {
        // A push's own code does not run on the caller's thread, which may hold a lock.
        if (Queue((push, null, default)))
            WriteUnsentElsewhere();
    }

    /// <summary>
    /// Sends a match's state like any other push; a differ's message is released once it is written. When nothing waits, it is
    /// written at once on the caller's thread, as a bare server writes what a call sends: that copies its bytes to the socket's
    /// buffer and never waits, and it spares a hop to another thread for every seat that a step is published to.
    /// </summary>
    public void Send(string matchId, MatchMessage message)
    {
        if (Queue((null, matchId, message)))
            WriteNow(matchId, message, null);
    }

    /// <summary>
    /// Sends the messages of one step as <see cref="Send(string, MatchMessage)"/> sends one, in one write to the socket when
    /// nothing waits: one frame and one flush for them all, where each took a write of its own.
    /// </summary>
    public void Send(string matchId, IReadOnlyList<MatchMessage> messages)
    {
        if (messages.Count == 1)
            Send(matchId, messages[0]);
        else if (messages.Count > 1 && QueueAll(matchId, messages))
            WriteNow(matchId, default, messages);
    }

    public void Abort() => _context.Abort();

    /// <summary>Starts writing the pushes, which wait until then.</summary>
    /// <param name="failed">Told of an error in writing a push; the connection then writes nothing more.</param>
    internal void Open(IPushes client, Action<Exception> failed)
    {
        (_client, _failed) = (client, failed);
        WriteUnsentElsewhere();
    }

    internal void Close()
    {
        _isOpen = false;
        lock (_gate)
        {
            _isClosed = true;
            _unsent.Clear();
        }
    }

    /// <summary>
    /// Queues a push behind those that wait, or takes the turn to write when none does: true when the caller has taken it.
    /// A push that is not a match's state is queued either way.
    /// </summary>
    private bool Queue((Func<IPushes, Task>? Push, string? MatchId, MatchMessage State) push)
    {
        lock (_gate)
        {
            if (_isClosed)
                return false;

            if (!_isWriting)
            {
                _isWriting = true;
                if (push.Push is not null)
                    _unsent.Enqueue(push);
                return true;
            }

            if (_unsent.Count < MostUnsent)
            {
                _unsent.Enqueue(push);
                return false;
            }
        }

        Abort();
        return false;
    }

    /// <summary>Queues the messages behind those that wait, as one each, or takes the turn to write them when none does.</summary>
    private bool QueueAll(string matchId, IReadOnlyList<MatchMessage> messages)
    {
        lock (_gate)
        {
            if (_isClosed)
                return false;

            if (!_isWriting)
            {
                _isWriting = true;
                return true;
            }

            if (_unsent.Count + messages.Count <= MostUnsent)
            {
                foreach (var message in messages)
                    _unsent.Enqueue((null, matchId, message));
                return false;
            }
        }

        Abort();
        return false;
    }

    // With the turn to write: starts the write of one message, or of several when they are given, and gives the turn on to
    // what waits once it is done.
    private void WriteNow(string matchId, MatchMessage message, IReadOnlyList<MatchMessage>? messages)
    {
        ValueTask written;
        try
        {
            written = messages is null ? Write(matchId, message) : WriteAll(matchId, messages);
        }
        catch (Exception error)
        {
            Fail(error);
            return;
        }

        if (!written.IsCompletedSuccessfully)
            _ = WriteUnsent(written);
        else if (!IsDone())
            WriteUnsentElsewhere();
    }

    private ValueTask Write(string matchId, MatchMessage message)
    {
        _state.Hold(matchId, message);
        return _socket.WriteAsync(_stateMessage);
    }

    private ValueTask WriteAll(string matchId, IReadOnlyList<MatchMessage> messages)
    {
        _states.Hold(matchId, messages);
        return _socket.WriteAsync(_states);
    }

    /// <summary>Gives the turn up when nothing waits; false when something does, and the turn is still the caller's.</summary>
    private bool IsDone()
    {
        lock (_gate)
        {
            if (_unsent.Count > 0)
                return false;

            _isWriting = false;
            return true;
        }
    }

    private void WriteUnsentElsewhere() =>
        ThreadPool.UnsafeQueueUserWorkItem(static write => write(), _writeUnsent, preferLocal: false);

    // Writes what waits, one push at a time, once the write under way is done, until nothing waits.
    private async Task WriteUnsent(ValueTask? underWay = null)
    {
        try
        {
            if (underWay is { } written)
                await written;
            while (Next() is { } next)
            {
                if (next.Push is { } push)
                    await push(_client!);
                else
                    await Write(next.MatchId!, next.State);
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private (Func<IPushes, Task>? Push, string? MatchId, MatchMessage State)? Next()
    {
        lock (_gate)
        {
            if (_unsent.TryDequeue(out var next))
                return next;

            _isWriting = false;
            return null;
        }
    }

    private void Fail(Exception error)
    {
        lock (_gate)
        {
            _isClosed = true;
            _unsent.Clear();
        }

        _failed?.Invoke(error);
    }
}
