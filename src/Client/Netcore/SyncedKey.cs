namespace Gamehub.Client.Netcore;

/// <summary>One key that a behaviour mirrors.</summary>
public abstract class SyncedKey(string name)
{
    public string Name => name;

    internal abstract void Seed(object? value);

    internal abstract void Update(object? value);
}

/// <summary>
/// By default the value is stored silently at spawn; an update is converted and, if it differs, stored and announced.
/// </summary>
public sealed class SyncedKey<T>(string name, Func<object?, T> convert, Action<T> store) : SyncedKey(name)
{
    private Func<object?, T>? _convertAtSpawn;
    private Action<T, T>? _raise;
    private bool _isAlways;
    private bool _raisesAtSpawn;
    private bool _isAppliedAtSpawn;
    private T _value = default!;

    /// <summary>Stores the value that holds until the key arrives.</summary>
    public SyncedKey<T> Initially(T value)
    {
        store(_value = value);
        return this;
    }

    /// <summary>Adds an announcement, which is made after the value is stored and after those added before it.</summary>
    public SyncedKey<T> Raises(Action<T> announce) => Raises((_, current) => announce(current));

    /// <summary>Adds an announcement that takes the previous and the new value.</summary>
    public SyncedKey<T> Raises(Action<T, T> announce)
    {
        _raise += announce;
        return this;
    }

    /// <summary>Announces every update, changed or not.</summary>
    public SyncedKey<T> Always()
    {
        _isAlways = true;
        return this;
    }

    /// <summary>Announces the key at spawn too, when it is present.</summary>
    public SyncedKey<T> AlsoAtSpawn()
    {
        _raisesAtSpawn = true;
        return this;
    }

    /// <summary>Takes the spawn's value as an update: it is announced if it differs from the one before.</summary>
    public SyncedKey<T> AppliedAtSpawn()
    {
        _isAppliedAtSpawn = true;
        return this;
    }

    /// <summary>Reads the spawn's value by another conversion than an update's.</summary>
    public SyncedKey<T> AtSpawn(Func<object?, T> conversion)
    {
        _convertAtSpawn = conversion;
        return this;
    }

    /// <summary>Takes a value as an update would.</summary>
    public void Apply(T value)
    {
        if (_isAlways || !EqualityComparer<T>.Default.Equals(_value, value))
            Take(value, announces: true);
    }

    internal override void Seed(object? value)
    {
        if (_isAppliedAtSpawn)
            Update(value);
        else
            Take((_convertAtSpawn ?? convert)(value), _raisesAtSpawn);
    }

    internal override void Update(object? value) => Apply(convert(value));

    private void Take(T value, bool announces)
    {
        var previous = _value;
        store(_value = value);
        if (announces)
            _raise?.Invoke(previous, value);
    }
}
