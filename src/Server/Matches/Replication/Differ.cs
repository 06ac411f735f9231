using System.Text.Json;
using Gamehub.Protocol.Matches;

namespace Gamehub.Server.Matches.Replication;

/// <summary>One message of match state.</summary>
public sealed record MatchMessage(long Opcode, byte[] Json)
{
    public MatchMessage(long opcode, Props content) : this(opcode, PropsJson.Write(content)) { }

    public override string ToString() => $"{Opcode} {System.Text.Encoding.UTF8.GetString(Json)}";
}

/// <summary>
/// Remembers what one connection holds, and turns each new projection into the messages that bring it up to date. It writes
/// them as it compares, so that a step costs its bytes and no copy of what changed.
/// </summary>
public sealed class Differ
{
    private Dictionary<string, NetObject> _held = [];
    private Dictionary<string, NetObject> _spare = [];

    /// <summary>Spawns, then deltas, then calls, then destroys; objects and keys in the projection's order.</summary>
    public List<MatchMessage> Advance(IReadOnlyList<NetObject> objects, IReadOnlyList<ServerCall> calls)
    {
        List<MatchMessage> messages = [];
        if (WriteSpawns(objects) is { } spawns)
            messages.Add(new MatchMessage(MatchOpcodes.Spawn, spawns));
        if (WriteUpdates(objects) is { } updates)
            messages.Add(new MatchMessage(MatchOpcodes.StateUpdate, updates));
        foreach (var call in calls)
            messages.Add(new MatchMessage(MatchOpcodes.ClientRpc, WriteCall(call)));
        if (_held.Count > 0)
            messages.Add(new MatchMessage(MatchOpcodes.Destroy, WriteDestroys(_held.Keys)));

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

    private static byte[] WriteCall(ServerCall call)
    {
        var json = PropsJson.Start();
        json.WriteStartObject();
        json.WriteString(MatchKeys.ObjectId, call.ObjectId);
        json.WriteString(MatchKeys.Name, call.Name);
        json.WritePropertyName(MatchKeys.Args);
        PropsJson.WriteValue(json, call.Args);
        json.WriteEndObject();
        return PropsJson.Finish(json);
    }

    private static byte[] WriteDestroys(Dictionary<string, NetObject>.KeyCollection ids)
    {
        var json = PropsJson.Start();
        json.WriteStartObject();
        json.WriteStartArray(MatchKeys.Destroys);
        foreach (var id in ids)
            json.WriteStringValue(id);
        json.WriteEndArray();
        json.WriteEndObject();
        return PropsJson.Finish(json);
    }

    /// <summary>Null when every object is held already.</summary>
    private byte[]? WriteSpawns(IReadOnlyList<NetObject> objects)
    {
        Utf8JsonWriter? json = null;
        foreach (var next in objects)
        {
            if (_held.ContainsKey(next.Id))
                continue;

            if (json is null)
            {
                json = PropsJson.Start();
                json.WriteStartObject();
                json.WriteStartArray(MatchKeys.Spawns);
            }

            json.WriteStartObject();
            json.WriteString(MatchKeys.Id, next.Id);
            json.WriteString(MatchKeys.Path, next.Path);
            json.WritePropertyName(MatchKeys.Data);
            PropsJson.WriteValue(json, next.Data);
            json.WritePropertyName(MatchKeys.Owner);
            PropsJson.WriteValue(json, next.Owner);
            json.WriteEndObject();
        }

        if (json is null)
            return null;

        json.WriteEndArray();
        json.WriteEndObject();
        return PropsJson.Finish(json);
    }

    /// <summary>Moves every object from the held to the spare, and writes what changed; null when nothing did.</summary>
    private byte[]? WriteUpdates(IReadOnlyList<NetObject> objects)
    {
        var json = PropsJson.Start();
        var changed = false;
        foreach (var next in objects)
        {
            // The old copy of what has not changed is kept, so that the new one dies young and costs the collector nothing.
            var kept = next;
            if (_held.Remove(next.Id, out var held) && !WriteDelta(json, held, next, ref changed))
                kept = held;
            _spare.Add(next.Id, kept);
        }

        if (!changed)
            return null;

        json.WriteEndArray();
        json.WriteEndObject();
        return PropsJson.Finish(json);
    }

    /// <summary>Writes an object's changed keys, after the head of the message if it is the first to change.</summary>
    /// <returns>Whether anything changed.</returns>
    private static bool WriteDelta(Utf8JsonWriter json, NetObject held, NetObject next, ref bool anyChanged)
    {
        if (held.Data == next.Data && held.Owner == next.Owner)
            return false;

        var changed = false;
        if (held.Owner != next.Owner)
        {
            Open(json, next.Id, ref changed, ref anyChanged);
            json.WritePropertyName(MatchKeys.OwnerId);
            PropsJson.WriteValue(json, next.Owner);
        }

        foreach (var (key, value) in next.Data)
        {
            if (held.Data.Holds(key, value))
                continue;

            Open(json, next.Id, ref changed, ref anyChanged);
            json.WritePropertyName(key);
            PropsJson.WriteValue(json, value);
        }

        foreach (var (key, value) in held.Data)
        {
            if (value is null || next.Data.Has(key))
                continue;

            Open(json, next.Id, ref changed, ref anyChanged);
            json.WriteNull(key);
        }

        if (changed)
        {
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return changed;
    }

    private static void Open(Utf8JsonWriter json, string id, ref bool changed, ref bool anyChanged)
    {
        if (changed)
            return;

        if (!anyChanged)
        {
            json.WriteStartObject();
            json.WriteStartArray(MatchKeys.Updates);
        }

        json.WriteStartObject();
        json.WriteString(MatchKeys.ObjectId, id);
        json.WriteStartObject(MatchKeys.Props);
        changed = true;
        anyChanged = true;
    }
}
