using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>The match as one seat sees it. Objects spawn, and their keys change, in the order in which they were added.</summary>
/// <param name="capacity">How many objects it will have, about.</param>
public sealed class View(Seat viewer, double now, Phase phase, int capacity = 0)
{
    private readonly List<NetObject> _objects = new(capacity);

    public Seat Viewer => viewer;

    public double Now => now;

    public Phase Phase => phase;

    public IReadOnlyList<NetObject> Objects => _objects;

    /// <summary>For a bot: the calls that its seat was sent since it was last asked.</summary>
    public IReadOnlyList<ServerCall> Calls { get; internal set; } = [];

    /// <summary>The keys of an object that must be there.</summary>
    public Props this[string objectId] =>
        Find(objectId)?.Data ?? throw new KeyNotFoundException($"There is no object '{objectId}'.");

    public NetObject? Find(string objectId)
    {
        foreach (var item in _objects)
        {
            if (item.Id == objectId)
                return item;
        }

        return null;
    }

    /// <summary>The keys must not be changed afterwards; the same unchanged keys may serve many views.</summary>
    public void Add(string id, string path, Props data, string? owner = null) =>
        _objects.Add(new NetObject(id, path, owner, data));

    /// <summary>Adds a seat's player object: who it is, its equipment and away flag, and then the game's own keys.</summary>
    public void AddPlayer(Seat seat, string path, Props? own = null) =>
        Add(seat.ObjectId, path, seat.KeysFor(own), seat.UserId);
}
