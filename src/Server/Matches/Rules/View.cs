using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>The match as one seat sees it. Objects spawn, and their keys change, in the order in which they were added.</summary>
public sealed class View
{
    private readonly List<NetObject> _objects;

    /// <param name="capacity">How many objects it will have, about.</param>
    /// <param name="objects">A list to fill, emptied first, for a view that is done with before the list is filled again.</param>
    public View(Seat viewer, double now, Phase phase, int capacity = 0, List<NetObject>? objects = null)
    {
        (Viewer, Now, Phase) = (viewer, now, phase);
        _objects = Emptied(objects) ?? new(capacity);
    }

    public Seat Viewer { get; private set; }

    public double Now { get; private set; }

    public Phase Phase { get; private set; }

    public IReadOnlyList<NetObject> Objects => _objects;

    /// <summary>For a bot: the calls that its seat was sent since it was last asked.</summary>
    public IReadOnlyList<ServerCall> Calls { get; internal set; } = [];

    /// <summary>
    /// What the other views of the same moment have kept for this one, by the rules' own keys; null for a view made alone. The
    /// match empties it before the state can change again.
    /// </summary>
    internal Moment? Moment { get; set; }

    /// <summary>
    /// Adds the objects that another view of the same moment kept under the key, in their order; false when none did, and the
    /// rules then add them, and keep them with <see cref="Keep"/>.
    /// </summary>
    public bool AddKept(object key)
    {
        if (Moment is null || !Moment.Ranges.TryGetValue(key, out var range))
            return false;

        for (var i = 0; i < range.Count; i++)
            _objects.Add(Moment.Objects[range.Start + i]);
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

        var start = Moment.Objects.Count;
        for (var i = since; i < _objects.Count; i++)
            Moment.Objects.Add(_objects[i]);
        Moment.Ranges[key] = (start, _objects.Count - since);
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

    /// <summary>
    /// Empties the view for another seat or moment: the views that a match publishes, one after another, are one object. What
    /// the last one held is gone.
    /// </summary>
    internal View Reset(Seat viewer, double now, Phase phase, Moment? moment)
    {
        (Viewer, Now, Phase, Moment, Calls) = (viewer, now, phase, moment, []);
        _objects.Clear();
        return this;
    }

    private static List<NetObject>? Emptied(List<NetObject>? objects)
    {
        objects?.Clear();
        return objects;
    }

    /// <summary>Adds a seat's player object: who it is, its equipment and away flag, and then the game's own keys.</summary>
    public void AddPlayer(Seat seat, string path, Props? own = null) =>
        Add(seat.ObjectId, path, seat.KeysFor(own), seat.UserId);
}

/// <summary>
/// What the views of one moment keep for one another, in lists that serve every moment: the match empties it before the state
/// can change again.
/// </summary>
internal sealed class Moment
{
    public List<NetObject> Objects { get; } = [];

    public Dictionary<object, (int Start, int Count)> Ranges { get; } = [];

    public void Clear()
    {
        Objects.Clear();
        Ranges.Clear();
    }
}
