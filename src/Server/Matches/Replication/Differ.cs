using System.Buffers;
using System.Text.Json;
using Gamehub.Protocol.Matches;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// One message of match state. A differ's message lies in a buffer lent from the pool, for one connection: the socket gives it
/// back once it has written the bytes, so that a step's messages cost no array of their own. Any other is its own array, and
/// may be sent to many.
/// </summary>
public readonly struct MatchMessage
{
    // A pool of its own, large enough for the messages that wait in the sockets' queues at once: the shared one keeps a few
    // arrays of a size for each core, and made new ones when the messages of a burst outnumbered them.
    private static readonly ArrayPool<byte> s_buffers = ArrayPool<byte>.Create(1024 * 1024, 4096);

    private readonly byte[] _buffer;
    private readonly int _length;
    private readonly bool _isLent;

    public MatchMessage(long opcode, byte[] json) => (Opcode, _buffer, _length) = (opcode, json, json.Length);

    public MatchMessage(long opcode, Props content) : this(opcode, PropsJson.Write(content)) { }

    private MatchMessage(long opcode, byte[] buffer, int length, bool isLent) =>
        (Opcode, _buffer, _length, _isLent) = (opcode, buffer, length, isLent);

    public long Opcode { get; }

    /// <summary>The UTF-8 JSON, until the message has been sent.</summary>
    public ReadOnlyMemory<byte> Utf8 => _buffer.AsMemory(0, _length);

    /// <summary>A copy of the UTF-8 JSON, which stays.</summary>
    public byte[] Json => _isLent ? Utf8.ToArray() : _buffer;

    public override string ToString() => $"{Opcode} {System.Text.Encoding.UTF8.GetString(Utf8.Span)}";

    /// <summary>The message of what a writer of <see cref="PropsJson.Start"/> wrote, in a lent buffer.</summary>
    internal static MatchMessage Lent(long opcode, Utf8JsonWriter writer)
    {
        var written = PropsJson.Written(writer);
        var buffer = s_buffers.Rent(written.Length);
        written.CopyTo(buffer);
        return new MatchMessage(opcode, buffer, written.Length, isLent: true);
    }

    /// <summary>Gives a lent buffer back, once its bytes are written out; the message must not be read again.</summary>
    internal void Release()
    {
        if (_isLent)
            s_buffers.Return(_buffer);
    }
}

/// <summary>
/// Remembers what one connection holds, and turns each new projection into the messages that bring it up to date. It writes
/// them as it compares, so that a step costs its bytes and no copy of what changed. What it holds is coded into arrays of its
/// own, filled again in place, so that no projection outlives its step and the collector finds next to nothing that survives.
/// </summary>
public sealed class Differ
{
    private readonly Dictionary<string, HeldObject> _held = [];
    private readonly Stack<HeldObject> _free = [];

    // The next projection's keys are coded here while they are compared, and copied in when they changed.
    private readonly HeldObject _next = new("");

    // The objects in the order of the last projection, which the destroys follow, and the order being made.
    private List<HeldObject> _order = [];
    private List<HeldObject> _spareOrder = [];
    private readonly List<MatchMessage> _messages = [];
    private long _step;

    /// <summary>
    /// Spawns, then deltas, then calls, then destroys; objects and keys in the projection's order. The list is this differ's
    /// own, and holds the messages until the next call.
    /// </summary>
    public List<MatchMessage> Advance(IReadOnlyList<NetObject> objects, IReadOnlyList<ServerCall> calls)
    {
        _step++;
        var messages = _messages;
        messages.Clear();
        if (WriteSpawns(objects) is { } spawns)
            messages.Add(MatchMessage.Lent(MatchOpcodes.Spawn, spawns));
        if (WriteUpdates(objects) is { } updates)
            messages.Add(MatchMessage.Lent(MatchOpcodes.StateUpdate, updates));
        for (var i = 0; i < calls.Count; i++)
            messages.Add(MatchMessage.Lent(MatchOpcodes.ClientRpc, WriteCall(calls[i])));
        if (WriteDestroys() is { } destroys)
            messages.Add(MatchMessage.Lent(MatchOpcodes.Destroy, destroys));

        _order.Clear();
        (_order, _spareOrder) = (_spareOrder, _order);
        return messages;
    }

    /// <summary>
    /// Notes a value that the client wrote into its own copy. It is then not echoed if the match took it, and put right if not.
    /// </summary>
    public void NoteWritten(string objectId, string key, object? value)
    {
        if (_held.TryGetValue(objectId, out var held) && held.Has(key))
            held.Replace(key, Normalized(key, value), _next);
    }

    /// <summary>The owner of an object that the connection holds; null when it holds none such or has no owner.</summary>
    public string? OwnerOf(string objectId) => _held.GetValueOrDefault(objectId)?.Owner;

    // A value as the rules' own keys hold it: a list is copied into an array, a float widened.
    private static object? Normalized(string key, object? value) => Props.Normalize(value);

    private static Utf8JsonWriter WriteCall(ServerCall call)
    {
        var json = PropsJson.Start();
        json.WriteStartObject();
        json.WriteString(MatchKeys.ObjectId, call.ObjectId);
        json.WriteString(MatchKeys.Name, call.Name);
        json.WritePropertyName(MatchKeys.Args);
        PropsJson.WriteValue(json, call.Args);
        json.WriteEndObject();
        return json;
    }

    /// <summary>Lets go of what the last projection had and this one has not; null when there is none.</summary>
    private Utf8JsonWriter? WriteDestroys()
    {
        Utf8JsonWriter? json = null;
        foreach (var held in _order)
        {
            if (held.Step == _step)
                continue;

            if (json is null)
            {
                json = PropsJson.Start();
                json.WriteStartObject();
                json.WriteStartArray(MatchKeys.Destroys);
            }

            json.WriteStringValue(held.Id);
            _held.Remove(held.Id);
            _free.Push(held);
        }

        if (json is null)
            return null;

        json.WriteEndArray();
        json.WriteEndObject();
        return json;
    }

    /// <summary>Null when every object is held already.</summary>
    private Utf8JsonWriter? WriteSpawns(IReadOnlyList<NetObject> objects)
    {
        Utf8JsonWriter? json = null;
        for (var i = 0; i < objects.Count; i++)
        {
            var next = objects[i];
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
        return json;
    }

    /// <summary>Takes in every object, and writes what changed of those held before; null when nothing did.</summary>
    private Utf8JsonWriter? WriteUpdates(IReadOnlyList<NetObject> objects)
    {
        var json = PropsJson.Start();
        var changed = false;
        for (var i = 0; i < objects.Count; i++)
        {
            var next = objects[i];
            if (!_held.TryGetValue(next.Id, out var held))
            {
                held = _free.TryPop(out var free) ? free : new HeldObject(next.Id);
                held.Fill(next.Id, next.Owner, next.Data);
                _held.Add(next.Id, held);
            }
            else if (WriteDelta(json, held, next, ref changed))
                held.CopyFrom(_next);
            else
                held.Recognise(next.Data);

            held.Step = _step;
            _spareOrder.Add(held);
        }

        if (!changed)
            return null;

        json.WriteEndArray();
        json.WriteEndObject();
        return json;
    }

    /// <summary>
    /// Writes an object's changed keys, after the head of the message if it is the first to change, and codes them all into
    /// <see cref="_next"/> as it goes.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    private bool WriteDelta(Utf8JsonWriter json, HeldObject held, in NetObject next, ref bool anyChanged)
    {
        if (held.IsCodedFrom(next.Data) && held.Owner == next.Owner)
            return false;

        var changed = false;
        if (held.Owner != next.Owner)
        {
            Open(json, next.Id, ref changed, ref anyChanged);
            json.WritePropertyName(MatchKeys.OwnerId);
            PropsJson.WriteValue(json, next.Owner);
        }

        _next.Begin(next.Id, next.Owner, next.Data);
        foreach (var (key, value) in next.Data)
        {
            if (held.Holds(key, _next.Add(key, value)))
                continue;

            Open(json, next.Id, ref changed, ref anyChanged);
            json.WritePropertyName(key);
            PropsJson.WriteValue(json, value);
        }

        for (var i = 0; i < held.Count; i++)
        {
            if (ValueCode.IsNull(held.CodeOf(i)) || next.Data.Has(held.KeyAt(i)))
                continue;

            Open(json, next.Id, ref changed, ref anyChanged);
            json.WriteNull(held.KeyAt(i));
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
