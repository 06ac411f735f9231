using System.Collections;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// A JSON object with ordered keys. A value is copied in as null, a bool, an int, a long, a double, a string, a
/// <see cref="Props"/> or an array of these, so a list that the rules change later does not change here.
/// </summary>
public sealed class Props : IEnumerable<KeyValuePair<string, object?>>
{
    private const int SmallestBoxed = -16;

    private static readonly object s_true = true;
    private static readonly object s_false = false;
    private static readonly object[] s_small = [.. Enumerable.Range(SmallestBoxed, 1024 - SmallestBoxed).Select(value => (object)value)];

    // Objects have a handful of keys, for which a scan beats a hash table.
    // Without a list around them, which would be one more object for each of the many that a step makes.
    private KeyValuePair<string, object?>[] _members;
    private int _count;

    public Props() => _members = [];

    /// <summary>An object that will have about so many keys.</summary>
    public Props(int capacity) => _members = new KeyValuePair<string, object?>[capacity];

    public int Count => _count;

    /// <summary>
    /// Grows with every change of a key's value, so that one who noted the object can tell that it was changed in place.
    /// </summary>
    public int Revision { get; private set; }

    /// <summary>Null for an absent key. A new key goes last.</summary>
    public object? this[string key]
    {
        get => IndexOf(key) is >= 0 and var index ? Stamped.Unwrap(_members[index].Value) : null;
        set => Set(key, Normalize(value));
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

    /// <summary>Sets a whole number without boxing it anew, and returns this object.</summary>
    public Props Set(string key, int value)
    {
        Set(key, Box(value));
        return this;
    }

    /// <inheritdoc cref="Set(string, int)"/>
    public Props Set(string key, int? value)
    {
        Set(key, value is { } whole ? Box(whole) : null);
        return this;
    }

    /// <summary>Sets a flag, one of two shared objects, and returns this object.</summary>
    public Props Set(string key, bool value)
    {
        Set(key, Box(value));
        return this;
    }

    /// <summary>Sets a long whole number, which stays one, and returns this object.</summary>
    public Props Set(string key, long value)
    {
        if (IndexOf(key) is not (>= 0 and var index) || _members[index].Value is not long held || held != value)
            Set(key, (object)value);
        return this;
    }

    /// <summary>Sets a number, boxed only when it is not already the value held, and returns this object.</summary>
    public Props Set(string key, double value)
    {
        if (IndexOf(key) is not (>= 0 and var index) || _members[index].Value is not double held || !held.Equals(value))
            Set(key, (object)value);
        return this;
    }

    /// <inheritdoc cref="Set(string, double)"/>
    public Props Set(string key, double? value) => value is { } real ? Set(key, real) : Set(key, (string?)null);

    public Props Set(string key, string? value)
    {
        Set(key, (object?)value);
        return this;
    }

    /// <summary>Sets an object's keys as its value, without a copy, and returns this object.</summary>
    public Props Set(string key, Props? value)
    {
        Set(key, (object?)value);
        return this;
    }

    /// <summary>Sets every key of another object, in its order, and returns this one.</summary>
    public Props With(Props? more)
    {
        // Its values are copies already, which the keys' owners do not change.
        for (var i = 0; i < more?._count; i++)
            Set(more._members[i].Key, more._members[i].Value);
        return this;
    }

    /// <summary>
    /// Sets a list without a copy, and returns this object: the list must never be changed, and hold only values as an object
    /// holds them.
    /// </summary>
    public Props Adopt(string key, object?[] items)
    {
        Set(key, items);
        return this;
    }

    /// <summary>A whole number as an object holds it, the small ones from a table rather than boxed anew.</summary>
    public static object Box(int value) =>
        (uint)(value - SmallestBoxed) < (uint)s_small.Length ? s_small[value - SmallestBoxed] : value;

    public static object Box(bool value) => value ? s_true : s_false;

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
        (Props x, Props y) => AreSame(x, y),
        (object?[] x, object?[] y) => AreSame(x, y),
        (Stamped x, Stamped y) => x.Stamp == y.Stamp && AreSame(x.Value, y.Value),
        _ => Equals(a, b),
    };

    /// <summary>Walks the members without a copy or an allocation: the differ walks every object of every step.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<string, object?>> IEnumerable<KeyValuePair<string, object?>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => System.Text.Encoding.UTF8.GetString(PropsJson.Write(this));

    /// <summary>Whether the key is here with that very value, stamp included.</summary>
    internal bool Holds(string key, object? value) => IndexOf(key) is >= 0 and var index && AreSame(_members[index].Value, value);

    private static bool AreSame(Props x, Props y)
    {
        if (x.Count != y.Count)
            return false;
        for (var i = 0; i < x.Count; i++)
        {
            var (first, second) = (x._members[i], y._members[i]);
            if (first.Key != second.Key || !AreSame(first.Value, second.Value))
                return false;
        }

        return true;
    }

    private static bool AreSame(object?[] x, object?[] y)
    {
        if (x.Length != y.Length)
            return false;
        for (var i = 0; i < x.Length; i++)
        {
            if (!AreSame(x[i], y[i]))
                return false;
        }

        return true;
    }

    /// <summary>A value as an object holds it: a list is copied into an array, a float widened.</summary>
    internal static object? Normalize(object? value) => value switch
    {
        null or bool or int or long or double or string or Props => value,
        float single => (double)single,
        Stamped stamped => Normalize(stamped.Value) is var inner && ReferenceEquals(inner, stamped.Value)
            ? stamped : stamped with { Value = inner },
        IDictionary map => FromMap(map),
        IEnumerable items => FromList(items),
        _ => throw new ArgumentException($"A {value.GetType().Name} is no JSON value.", nameof(value)),
    };

    private static Props FromMap(IDictionary map)
    {
        var props = new Props(map.Count);
        for (var entry = map.GetEnumerator(); entry.MoveNext();)
            props[entry.Key as string ?? $"{entry.Key}"] = entry.Value;
        return props;
    }

    private static object?[] FromList(IEnumerable items)
    {
        // A projection of a list counts its elements without walking them.
        var count = items switch
        {
            ICollection collection => collection.Count,
            IEnumerable<object?> typed when typed.TryGetNonEnumeratedCount(out var known) => known,
            _ => -1,
        };
        if (count == 0)
            return [];
        if (count >= 0)
        {
            // An array or a list is read by index, without an enumerator to allocate.
            var copy = new object?[count];
            if (items is IList indexed)
            {
                for (var i = 0; i < count; i++)
                    copy[i] = Normalize(indexed[i]);
                return copy;
            }

            var next = 0;
            foreach (var item in items)
                copy[next++] = Normalize(item);
            return copy;
        }

        List<object?> list = [];
        foreach (var item in items)
            list.Add(Normalize(item));
        return [.. list];
    }

    private void Set(string key, object? value)
    {
        var member = KeyValuePair.Create(key, value);
        if (IndexOf(key) is >= 0 and var index)
        {
            // What holds that very value already is left as it is.
            if (!ReferenceEquals(_members[index].Value, value))
            {
                _members[index] = member;
                Revision++;
            }
        }
        else
        {
            if (_count == _members.Length)
                Array.Resize(ref _members, Math.Max(4, 2 * _count));
            _members[_count++] = member;
            Revision++;
        }
    }

    private int IndexOf(string key)
    {
        for (var i = 0; i < _count; i++)
        {
            if (_members[i].Key == key)
                return i;
        }

        return -1;
    }

    /// <summary>The members in their order.</summary>
    public struct Enumerator(Props props) : IEnumerator<KeyValuePair<string, object?>>
    {
        private int _index = -1;

        public readonly KeyValuePair<string, object?> Current => props._members[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < props._count;

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
