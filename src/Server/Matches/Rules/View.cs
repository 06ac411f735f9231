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

    /// <summary>
    /// What the other views of the same moment have kept for this one, by the rules' own keys; null for a view made alone. The
    /// match empties it before the state can change again.
    /// </summary>
    internal Dictionary<object, NetObject[]>? Moment { get; init; }

    /// <summary>
    /// Adds the objects that another view of the same moment kept under the key, in their order; false when none did, and the
    /// rules then add them, and keep them with <see cref="Keep"/>.
    /// </summary>
    public bool AddKept(object key)
    {
        if (Moment?.GetValueOrDefault(key) is not { } kept)
            return false;

        _objects.AddRange(kept);
        return true;
    }

    /// <summary>
    /// Keeps the objects added since there were <paramref name="since"/>, for the other views of this moment that the key fits:
    /// views whose objects would come out the same, from a projection that reads nothing else of the viewer.
    /// </summary>
    public void Keep(object key, int since)
    {
        if (Moment is null)
            return;

        var kept = new NetObject[_objects.Count - since];
        _objects.CopyTo(since, kept, 0, kept.Length);
        Moment[key] = kept;
    }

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
