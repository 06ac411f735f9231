using System.Collections.Concurrent;
using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Hosting;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>The open games and lobbies, by id.</summary>
public sealed class MatchRegistry : IDisposable
{
    private const int MostRooms = 2000;

    private readonly ConcurrentDictionary<string, Room> _rooms = new();

    public IEnumerable<Room> All => _rooms.Select(entry => entry.Value);

    public static string NewId() => Guid.NewGuid().ToString();

    public Room? Find(string? matchId) => matchId is null ? null : _rooms.GetValueOrDefault(matchId);

    /// <summary>Makes a room and keeps it until it closes.</summary>
    public T Open<T>(Func<T> make) where T : Room
    {
        RefusedException.ThrowUnless(_rooms.Count < MostRooms, "The server is full.", ErrorCode.ResourceExhausted);
        var room = make();
        room.Closed += closed => _rooms.TryRemove(closed.Id, out _);
        _rooms[room.Id] = room;
        room.Wake();
        return room;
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
