using System.Threading.Channels;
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

    // A match's state, the most of what is pushed, goes as it is rather than in a closure or an object of its own.
    private readonly Channel<(Func<IPushes, Task>? Push, string? MatchId, MatchMessage State)> _outbox =
        System.Threading.Channels.Channel.CreateBounded<(Func<IPushes, Task>?, string?, MatchMessage)>(MostUnsent);

    private readonly HubCallerContext _context;
    private readonly HubConnectionContext _socket;
    private volatile bool _isOpen = true;

    internal Connection(HubCallerContext context, HubConnectionContext socket, Caller caller) =>
        (_context, _socket, Caller) = (context, socket, caller);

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
        if (!_outbox.Writer.TryWrite((push, null, default)))
            Abort();
    }

    /// <summary>Queues a match's state like any other push; a differ's message is released once it is written.</summary>
    public void Send(string matchId, MatchMessage message)
    {
        if (!_outbox.Writer.TryWrite((null, matchId, message)))
            Abort();
    }

    public void Abort() => _context.Abort();

    internal async Task Deliver(IPushes client)
    {
        // A match's state goes in one message, filled anew for each: the socket has written a message once its write is done,
        // and the pushes of one connection are written one at a time.
        var state = new MatchStatePush();
        var message = new InvocationMessage(MatchStatePush.Method, [state]);
        await foreach (var (push, matchId, update) in _outbox.Reader.ReadAllAsync())
        {
            if (push is not null)
            {
                await push(client);
                continue;
            }

            state.Hold(matchId!, update);
            await _socket.WriteAsync(message);
        }
    }

    internal void Close()
    {
        _isOpen = false;
        _outbox.Writer.TryComplete();
    }
}
