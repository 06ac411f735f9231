using System.Threading.Channels;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;
using Microsoft.AspNetCore.SignalR;

namespace Gamehub.Server.Realtime;

/// <summary>One open socket of a signed-in player. Any thread may use it.</summary>
public sealed class Connection
{
    // A client that falls this far behind is dropped rather than buffered for.
    private const int MostUnsent = 4096;

    // A match's state, the most of what is pushed, goes as it is rather than in a closure of its own.
    private readonly Channel<(Func<IPushes, Task>? Push, MatchStatePush? State)> _outbox =
        System.Threading.Channels.Channel.CreateBounded<(Func<IPushes, Task>?, MatchStatePush?)>(MostUnsent);

    private readonly HubCallerContext _context;
    private volatile bool _isOpen = true;

    internal Connection(HubCallerContext context, Caller caller) => (_context, Caller) = (context, caller);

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
        if (!_outbox.Writer.TryWrite((push, null)))
            Abort();
    }

    /// <summary>Queues a match's state like any other push; a differ's message is released once it is written.</summary>
    public void Send(string matchId, MatchMessage message)
    {
        if (!_outbox.Writer.TryWrite((null, new MatchStatePush(matchId, message))))
            Abort();
    }

    public void Abort() => _context.Abort();

    /// <param name="sockets">What the typed client sends through, for the pushes that need no closure.</param>
    internal async Task Deliver(IPushes client, HubLifetimeManager<RealtimeHub> sockets)
    {
        await foreach (var (push, state) in _outbox.Reader.ReadAllAsync())
        {
            if (push is not null)
                await push(client);
            else
                await sockets.SendConnectionAsync(Id, MatchStatePush.Method, [state]);
        }
    }

    internal void Close()
    {
        _isOpen = false;
        _outbox.Writer.TryComplete();
    }
}
