using System.Collections;

namespace Gamehub.Engine.Ui.Lists;

/// <summary>
/// The items of a recycling list; every edit tells the list. With <c>holdEnd</c> the content's end edge stays where it is on the
/// screen, and otherwise its start edge. No edit stops a glide.
/// </summary>
public sealed class ItemStore<T>(RecyclingList list) : IReadOnlyList<T>
{
    /// <summary>
    /// The items themselves. After editing them here, call <see cref="Reset"/>, or rebind the row that changed.
    /// </summary>
    public List<T> Models { get; } = [];

    public int Count => Models.Count;

    /// <summary>Replacing an item rebinds its row, if that is visible.</summary>
    public T this[int index]
    {
        get => Models[index];
        set
        {
            Models[index] = value;
            list.Rebind(index);
        }
    }

    public void Add(T item, bool holdEnd = false) => Insert(Count, [item], holdEnd);

    public void AddRange(IEnumerable<T> items, bool holdEnd = false) => Insert(Count, items, holdEnd);

    public void Insert(int index, IEnumerable<T> items, bool holdEnd = false)
    {
        list.CatchUp();
        var before = Count;
        Models.InsertRange(index, items);
        list.ChangeItemsCount(ItemCountChange.Insert, Count - before, index, holdEnd);
    }

    public void Remove(int index, int count = 1, bool holdEnd = false)
    {
        list.CatchUp();
        Models.RemoveRange(index, count);
        list.ChangeItemsCount(ItemCountChange.Remove, count, index, holdEnd);
    }

    public void ReplaceAll(IEnumerable<T> items, bool holdEnd = false)
    {
        T[] replacements = [.. items];
        Models.Clear();
        Models.AddRange(replacements);
        Reset(holdEnd);
    }

    /// <summary>Has every row bound anew.</summary>
    public void Reset(bool holdEnd = false) => list.ChangeItemsCount(ItemCountChange.Reset, Count, 0, holdEnd);

    public IEnumerator<T> GetEnumerator() => Models.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
