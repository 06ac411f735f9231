namespace Gamehub.Scripting.Variables;

/// <summary>Typed values by name, in the order of declaring. Names are case-sensitive.</summary>
public sealed class NameVariables
{
    private readonly OrderedDictionary<string, Value> _values = [];

    /// <summary>Raised with the name after every write, whether or not the value differs, and after a removal.</summary>
    public event Action<string>? Changed;

    internal IReadOnlyCollection<string> Names => _values.Keys;

    internal Value? Find(string name) => _values.GetValueOrDefault(name);

    internal void Put(string name, Value value)
    {
        _values[name] = value;
        Changed?.Invoke(name);
    }

    internal bool Write(string name, object? value)
    {
        if (Find(name) is not { } declared)
            return false;

        declared.Set(value);
        Changed?.Invoke(name);
        return true;
    }

    internal void Delete(string name)
    {
        if (_values.Remove(name))
            Changed?.Invoke(name);
    }

    internal void Clear() => _values.Clear();
}
