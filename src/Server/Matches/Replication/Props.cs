using System.Collections;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// A JSON object with ordered keys. A value is copied in as null, a bool, an int, a long, a double, a string, a
/// <see cref="Props"/> or an array of these, so a list that the rules change later does not change here.
/// </summary>
public sealed class Props : IEnumerable<KeyValuePair<string, object?>>
{
    // Objects have a handful of keys, for which a scan beats a hash table.
    private readonly List<KeyValuePair<string, object?>> _members = [];

    public int Count => _members.Count;

    /// <summary>Null for an absent key. A new key goes last.</summary>
    public object? this[string key]
    {
        get => IndexOf(key) is >= 0 and var index ? Stamped.Unwrap(_members[index].Value) : null;
        set
        {
            var member = KeyValuePair.Create(key, Normalize(value));
            if (IndexOf(key) is >= 0 and var index)
                _members[index] = member;
            else
                _members.Add(member);
        }
    }

    public bool Has(string key) => IndexOf(key) >= 0;

    /// <summary>Null unless the value is a 32-bit whole number.</summary>
    public int? Int(string key) => this[key] as int?;

    /// <summary>Null unless the value is a finite number.</summary>
    public double? Number(string key) => AsNumber(this[key]);

    public string? Text(string key) => this[key] as string;

    public bool Flag(string key) => this[key] is true;

    public Props? Map(string key) => this[key] as Props;

    /// <summary>The elements of one kind; none when the value is no list.</summary>
    public IEnumerable<T> List<T>(string key) => (this[key] as object?[] ?? []).OfType<T>();

    /// <summary>Sets every key of another object, in its order, and returns this one.</summary>
    public Props With(Props? more)
    {
        foreach (var (key, value) in more?._members ?? [])
            this[key] = value;
        return this;
    }

    public static double? AsNumber(object? value) => value switch
    {
        int whole => whole,
        long whole => whole,
        double real when double.IsFinite(real) => real,
        _ => null,
    };

    /// <summary>Whether two values would be written as the same JSON, under the same stamps.</summary>
    public static bool AreSame(object? a, object? b) => ReferenceEquals(a, b) || (a, b) switch
    {
        (Props x, Props y) => x.Count == y.Count
            && x._members.Zip(y._members)
            .All(pair => pair.First.Key == pair.Second.Key && AreSame(pair.First.Value, pair.Second.Value)),
        (object?[] x, object?[] y) => x.Length == y.Length && x.Zip(y).All(pair => AreSame(pair.First, pair.Second)),
        (Stamped x, Stamped y) => x.Stamp == y.Stamp && AreSame(x.Value, y.Value),
        _ => Equals(a, b),
    };

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => _members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => System.Text.Encoding.UTF8.GetString(PropsJson.Write(this));

    /// <summary>Whether the key is here with that very value, stamp included.</summary>
    internal bool Holds(string key, object? value) => IndexOf(key) is >= 0 and var index && AreSame(_members[index].Value, value);

    private static object? Normalize(object? value) => value switch
    {
        null or bool or int or long or double or string or Props => value,
        float single => (double)single,
        Stamped stamped => stamped with { Value = Normalize(stamped.Value) },
        IDictionary map => FromMap(map),
        IEnumerable items => items.Cast<object?>().Select(Normalize).ToArray(),
        _ => throw new ArgumentException($"A {value.GetType().Name} is no JSON value.", nameof(value)),
    };

    private static Props FromMap(IDictionary map)
    {
        var props = new Props();
        foreach (DictionaryEntry entry in map)
            props[$"{entry.Key}"] = entry.Value;
        return props;
    }

    private int IndexOf(string key)
    {
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].Key == key)
                return i;
        }

        return -1;
    }
}
