namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// What one connection was last sent of one object: its owner, and each key with its value's code, in the order sent. It is
/// filled again in place, so that a viewer's copy stays in the few arrays that it has, and no projection outlives its step.
/// </summary>
internal sealed class HeldObject(string id)
{
    private ValueCode _codes = new();
    private string[] _keys = new string[8];
    private int[] _ends = new int[8];
    private int _count;

    public string Id { get; private set; } = id;

    public string? Owner { get; private set; }

    /// <summary>
    /// The keys that were coded, when they are an object that the collector already keeps for long: while a projection hands
    /// the same unchanged object on, it is passed over at once. A young one is not kept, which would make it live on.
    /// </summary>
    public Props? Source { get; private set; }

    // The source's revision when it was coded: a kept object may since have had a key set in place.
    private int _sourceRevision;

    /// <summary>The differ's step in which the viewer last had the object.</summary>
    public long Step { get; set; }

    /// <summary>Empties it for another object, or for the same one's new keys.</summary>
    public void Begin(string id, string? owner, Props? data)
    {
        (Id, Owner, _count, Source) = (id, owner, 0, null);
        Recognise(data);
        _codes.Clear();
    }

    /// <summary>Notes the keys as those coded, if they are old enough; they must be what is held.</summary>
    public void Recognise(Props? data)
    {
        if (data is not null && GC.GetGeneration(data) == GC.MaxGeneration)
            (Source, _sourceRevision) = (data, data.Revision);
    }

    /// <summary>Whether these are the very keys coded, unchanged since.</summary>
    public bool IsCodedFrom(Props data) => ReferenceEquals(Source, data) && _sourceRevision == data.Revision;

    /// <summary>Adds a key in its order, and returns its value's code.</summary>
    public ReadOnlySpan<byte> Add(string key, object? value)
    {
        Grow();
        var start = _codes.Length;
        _codes.Add(value);
        _keys[_count] = key;
        _ends[_count++] = _codes.Length;
        return _codes.Slice(start, _codes.Length);
    }

    /// <summary>Codes every key of an object anew.</summary>
    public void Fill(string id, string? owner, Props data)
    {
        Begin(id, owner, data);
        foreach (var (key, value) in data)
            Add(key, value);
    }

    public bool Holds(string key, ReadOnlySpan<byte> code) =>
        IndexOf(key) is >= 0 and var index && CodeOf(index).SequenceEqual(code);

    public bool Has(string key) => IndexOf(key) >= 0;

    public int Count => _count;

    public string KeyAt(int index) => _keys[index];

    public ReadOnlySpan<byte> CodeOf(int index) => _codes.Slice(index == 0 ? 0 : _ends[index - 1], _ends[index]);

    /// <summary>Copies in what another holds, into its own arrays, which grow to the object's size and then stay.</summary>
    public void CopyFrom(HeldObject other)
    {
        (Id, Owner, Source, _sourceRevision, _count) = (other.Id, other.Owner, other.Source, other._sourceRevision, 0);
        _codes.Clear();
        for (var i = 0; i < other._count; i++)
            AddCode(other._keys[i], other.CodeOf(i));
    }

    /// <summary>Puts a key's value in place of the one held, in the same place; a key that is not held is not added.</summary>
    public void Replace(string key, object? value, HeldObject spare)
    {
        if (IndexOf(key) < 0)
            return;

        spare.Begin(Id, Owner, null);
        for (var i = 0; i < _count; i++)
        {
            if (_keys[i] == key)
                spare.Add(key, value);
            else
                spare.AddCode(_keys[i], CodeOf(i));
        }

        CopyFrom(spare);
        Source = null;
    }

    private void AddCode(string key, ReadOnlySpan<byte> code)
    {
        Grow();
        _codes.AddCoded(code);
        _keys[_count] = key;
        _ends[_count++] = _codes.Length;
    }

    private void Grow()
    {
        if (_count < _keys.Length && _count < _ends.Length)
            return;

        PooledGrowth.Grow(ref _keys, _count, _count + 1);
        PooledGrowth.Grow(ref _ends, _count, _count + 1);
    }

    private int IndexOf(string key)
    {
        for (var i = 0; i < _count; i++)
        {
            if (_keys[i] == key)
                return i;
        }

        return -1;
    }
}
