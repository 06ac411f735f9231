namespace Gamehub.Protocol.Matches;

/// <summary>The members of the messages of object replication, by their opcodes in <see cref="MatchOpcodes"/>.</summary>
public static class MatchKeys
{
    /// <summary>Of a spawn: a list of objects, each with an id, a path, its data and its owner.</summary>
    public const string Spawns = "spawns";
    public const string Id = "id";
    public const string Path = "path";
    public const string Data = "data";
    public const string Owner = "owner";

    /// <summary>Of a state update or a written batch: a list of objects, each with its id and its changed keys.</summary>
    public const string Updates = "updates";
    public const string ObjectId = "object_id";
    public const string Props = "props";

    /// <summary>The changed key that gives an object a new owner.</summary>
    public const string OwnerId = "ownerId";

    /// <summary>Of a destroy: the ids.</summary>
    public const string Destroys = "destroys";

    /// <summary>Of a command or a call: what it is, and its arguments.</summary>
    public const string Name = "name";
    public const string Args = "args";

    /// <summary>The key of a player object that its player writes: the items that it wears.</summary>
    public const string Equipments = "equipments";
}
