using Gamehub.Protocol.Matches;

namespace Gamehub.Server.Matches.Replication;

/// <summary>One message of match state.</summary>
public sealed record MatchMessage(long Opcode, byte[] Json)
{
    public MatchMessage(long opcode, Props content) : this(opcode, PropsJson.Write(content)) { }

    public override string ToString() => $"{Opcode} {System.Text.Encoding.UTF8.GetString(Json)}";
}

/// <summary>
/// Remembers what one connection holds, and turns each new projection into the messages that bring it up to date.
/// </summary>
public sealed class Differ
{
    private Dictionary<string, NetObject> _held = [];
    private Dictionary<string, NetObject> _spare = [];

    /// <summary>Spawns, then deltas, then calls, then destroys; objects and keys in the projection's order.</summary>
    public List<MatchMessage> Advance(IReadOnlyList<NetObject> objects, IEnumerable<ServerCall> calls)
    {
        List<Props> spawns = [], updates = [];
        foreach (var next in objects)
        {
            // The old copy of what has not changed is kept, so that the new one dies young and costs the collector nothing.
            var kept = next;
            if (!_held.Remove(next.Id, out var held))
                spawns.Add(new Props { ["id"] = next.Id, ["path"] = next.Path, ["data"] = next.Data, ["owner"] = next.Owner });
            else if (Delta(held, next) is { Count: > 0 } delta)
                updates.Add(new Props { ["object_id"] = next.Id, ["props"] = delta });
            else
                kept = held;
            _spare.Add(next.Id, kept);
        }

        List<MatchMessage> messages = [];
        if (spawns.Count > 0)
            messages.Add(new MatchMessage(MatchOpcodes.Spawn, new Props { ["spawns"] = spawns }));
        if (updates.Count > 0)
            messages.Add(new MatchMessage(MatchOpcodes.StateUpdate, new Props { ["updates"] = updates }));
        messages.AddRange(calls.Select(call => new MatchMessage(
            MatchOpcodes.ClientRpc, new Props { ["object_id"] = call.ObjectId, ["name"] = call.Name, ["args"] = call.Args })));
        if (_held.Count > 0)
            messages.Add(new MatchMessage(MatchOpcodes.Destroy, new Props { ["destroys"] = _held.Keys }));

        _held.Clear();
        (_held, _spare) = (_spare, _held);
        return messages;
    }

    /// <summary>
    /// Notes a value that the client wrote into its own copy. It is then not echoed if the match took it, and put right if not.
    /// </summary>
    public void NoteWritten(string objectId, string key, object? value)
    {
        if (_held.TryGetValue(objectId, out var held) && held.Data.Has(key))
            _held[objectId] = held with { Data = new Props().With(held.Data).With(new Props { [key] = value }) };
    }

    private static Props Delta(NetObject held, NetObject next)
    {
        var delta = new Props();
        if (held.Owner != next.Owner)
            delta["ownerId"] = next.Owner;
        foreach (var (key, value) in next.Data)
        {
            if (!held.Data.Holds(key, value))
                delta[key] = value;
        }

        foreach (var (key, value) in held.Data)
        {
            if (value is not null && !next.Data.Has(key))
                delta[key] = null;
        }

        return delta;
    }
}
