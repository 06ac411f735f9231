using System.Collections;

namespace Gamehub.Scripting.Variables;

/// <summary>A list of values of one type. What is put in is converted to that type.</summary>
public sealed class ListVariable : IReadOnlyList<object?>
{
    private readonly List<object?> _items = [];
    private readonly Type _held;

    private ListVariable(Type held) => _held = held;

    /// <summary>Raised after every change of any kind.</summary>
    public event Action? Changed;

    public int Count => _items.Count;

    /// <summary>Outside the list, reading gives null and writing does nothing.</summary>
    public object? this[int index]
    {
        get => Has(index) ? _items[index] : null;
        set
        {
            if (!Has(index))
                return;

            _items[index] = Convert(value);
            Changed?.Invoke();
        }
    }

    /// <summary>The number of elements, as a setting.</summary>
    public Getter<double> Length => Getter.Of(() => (double)Count);

    public static ListVariable Of<T>(params IEnumerable<T> items)
    {
        var list = new ListVariable(typeof(T));
        list.Fill(items);
        return list;
    }

    /// <summary>Without this, a single text would be taken for a sequence of characters.</summary>
    public static ListVariable Of(string text) => Of<string>([text]);

    /// <summary>A list for a static field: it is emptied when the game stops.</summary>
    public static ListVariable Shared<T>()
    {
        var list = Of<T>();
        GameLoop.Stopped += list._items.Clear;
        return list;
    }

    /// <summary>The list of a <see cref="LocalListVariables"/> on an object that is found when the node runs.</summary>
    public static Getter<ListVariable?> On(Getter<GameObject?> holder) =>
        Getter.Of(args => holder.Get<LocalListVariables>(args)?.List);

    public void Add(object? value) => Insert(Count, value);

    /// <summary>Inserts at an index held within the list.</summary>
    public void Insert(int index, object? value)
    {
        _items.Insert(Math.Clamp(index, 0, Count), Convert(value));
        Changed?.Invoke();
    }

    public void RemoveAt(int index)
    {
        if (!Has(index))
            return;

        _items.RemoveAt(index);
        Changed?.Invoke();
    }

    /// <summary>Removes the elements of one kind that match, as one change.</summary>
    public void RemoveAll<T>(Func<T, bool> match)
    {
        if (_items.RemoveAll(item => item is T typed && match(typed)) > 0)
            Changed?.Invoke();
    }

    public void Clear() => Fill<object?>([]);

    /// <summary>Replaces the whole content, as one change.</summary>
    public void Fill<T>(IEnumerable<T> items)
    {
        var converted = items.Select(item => Convert(item)).ToArray();
        _items.Clear();
        _items.AddRange(converted);
        Changed?.Invoke();
    }

    public IEnumerator<object?> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"List of {_held.Name}";

    private bool Has(int index) => index >= 0 && index < Count;

    private object? Convert(object? value) => ValueTypes.Create(_held, value).Get();
}
