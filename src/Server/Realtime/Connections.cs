using System.Collections.Concurrent;
using Gamehub.Protocol.Realtime;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Realtime;

/// <summary>The open sockets, by player. A player may have several, such as a dead one and the one that replaces it.</summary>
public sealed class Connections(ILogger<Connections> log)
{
    private const int MostPerUser = 8;

    private readonly Lock _gate = new();
    private readonly ConcurrentDictionary<string, Connection[]> _byUser = new();

    /// <summary>Raised once the connection is listed, before its first call.</summary>
    public event Action<Connection>? Opened;

    /// <summary>Raised once the connection is no longer listed, after its last call has ended.</summary>
    public event Action<Connection>? Closed;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Connection> Of(string userId) => _byUser.GetValueOrDefault(userId, []);

    /// <summary>Whether no socket is open.</summary>
    public bool IsEmpty => _byUser.IsEmpty;

    public bool IsOnline(string userId) => Of(userId).Any(connection => connection.AppearsOnline);

    /// <summary>Sends a push to every connection of a player.</summary>
    public void Send(string userId, Func<IPushes, Task> push)
    {
        foreach (var connection in Of(userId))
            connection.Send(push);
    }

    internal void Add(Connection connection, IPushes client)
    {
        Connection[] own;
        lock (_gate)
            _byUser[connection.UserId] = own = [.. Of(connection.UserId), connection];
        foreach (var surplus in own.SkipLast(MostPerUser))
            surplus.Abort();

        connection.Open(client, error =>
        {
            log.LogError(error, "A push could not be sent.");
            connection.Abort();
        });
        Raise(Opened, connection);
    }

    internal void Remove(Connection connection)
    {
        connection.Close();
        lock (_gate)
        {
            _byUser[connection.UserId] = [.. Of(connection.UserId).Where(other => other != connection)];
            if (Of(connection.UserId).Count == 0)
                _byUser.TryRemove(connection.UserId, out _);
        }

        Raise(Closed, connection);
    }

    // One feature's failure must not keep the others from cleaning up.
    private void Raise(Action<Connection>? listeners, Connection connection)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(connection);
            }
            catch (Exception error)
            {
                log.LogError(error, "A connection's opening or closing was not handled.");
            }
        }
    }
}
