using System.Collections.Concurrent;
using System.Net;
using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Hosting;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>The open games and lobbies, by id.</summary>
public sealed class MatchRegistry(CallerAddresses addresses, ServerOptions options) : IDisposable
{
    public const int MostRooms = 2000;

    /// <summary>So that no one address can keep everybody else from playing; <see cref="ServerOptions.RoomsPerAddress"/>.</summary>
    public const int MostPerAddress = MostRooms / 20;

    /// <summary>A lobby, the game that it started and a sandbox.</summary>
    public const int MostPerAccount = 3;

    private readonly ConcurrentDictionary<string, Room> _rooms = new();
    private readonly ConcurrentDictionary<string, (string UserId, IPAddress? Address)> _origins = new();
    private readonly Lock _opening = new();

    public IEnumerable<Room> All => _rooms.Select(entry => entry.Value);

    public static string NewId() => Guid.NewGuid().ToString();

    public Room? Find(string? matchId) => matchId is null ? null : _rooms.GetValueOrDefault(matchId);

    /// <summary>Makes a room and keeps it until it closes.</summary>
    /// <param name="openedBy">The player for whom it opens, whose account and address it counts against.</param>
    public T Open<T>(Func<T> make, string? openedBy = null) where T : Room
    {
        lock (_opening)
        {
            RefusedException.ThrowUnless(_rooms.Count < MostRooms, MatchRefusals.ServerFull, ErrorCode.ResourceExhausted);
            var address = openedBy is null ? null : addresses.Of(openedBy);
            if (openedBy is not null)
            {
                var (own, near) = (0, 0);
                foreach (var (userId, from) in _origins.Values)
                    (own, near) = (own + (userId == openedBy ? 1 : 0), near + (address is not null && address.Equals(from) ? 1 : 0));
                RefusedException.ThrowUnless(
                    own < MostPerAccount && near < options.RoomsPerAddress, MatchRefusals.TooManyRooms, ErrorCode.ResourceExhausted);
            }

            var room = make();
            room.Closed += closed =>
            {
                _rooms.TryRemove(closed.Id, out _);
                _origins.TryRemove(closed.Id, out _);
            };
            _rooms[room.Id] = room;
            if (openedBy is not null)
                _origins[room.Id] = (openedBy, address);
            room.Wake();
            return room;
        }
    }

    /// <summary>Takes a connection into a room, and out of any other.</summary>
    public Match Join(Connection connection, string matchId)
    {
        var match = Find(matchId)?.Join(connection) ?? throw new RefusedException(ErrorCode.NotFound, MatchRefusals.NoSuchMatch);
        LeaveAll(connection, except: matchId);
        return match;
    }

    public void LeaveAll(Connection connection, string? except = null)
    {
        foreach (var room in All.Where(room => room.Id != except))
            room.Leave(connection);
    }

    public void Dispose()
    {
        foreach (var room in All)
            room.Dispose();
    }
}
