namespace Gamehub.Client.Netcore;

/// <summary>
/// A keyed mirror of a list that arrives in whole snapshots; it reports each snapshot as removals, insertions and moves.
/// An item whose key survives stays as it arrived, whatever a later snapshot says of it.
/// </summary>
public sealed class NetworkList<T>(Func<T, string> keySelector)
{
    private readonly Func<T, string> _keySelector = keySelector ?? throw new ArgumentNullException(nameof(keySelector));
    private readonly Dictionary<string, int> _index = [];
    private readonly List<T> _list = [];
    private HashSet<string>? _spareKeys = [];
    private bool _bulkMode;
    private bool _suppressEventsOnce;

    // Whether two items share a key, which only a replacement lets in; then only the index tells where a key is.
    private bool _hasSharedKeys;

    public event Action<T, int>? OnAdded;

    public event Action<T, int>? OnRemoved;

    /// <summary>The item, its old position and its new one.</summary>
    public event Action<T, int, int>? OnMoved;

    public int Count => _list.Count;

    public List<T> List => _list;

    public IReadOnlyList<T> Items => _list;

    /// <summary>-1 for a key that is not there.</summary>
    public int IndexOfKey(string key) => _index.GetValueOrDefault(key, -1);

    public void Clear()
    {
        _list.Clear();
        _index.Clear();
        _hasSharedKeys = false;
    }

    /// <summary>Until <see cref="EndBulkUpdate"/>, every snapshot replaces the content without events.</summary>
    /// <param name="suppressEventsOnce">Whether the next snapshot that finds the mirror empty fills it without events.</param>
    public void BeginBulkUpdate(bool suppressEventsOnce)
    {
        _suppressEventsOnce = suppressEventsOnce;
        _bulkMode = true;
    }

    public void EndBulkUpdate() => _bulkMode = false;

    /// <summary>Replaces the content without events.</summary>
    /// <inheritdoc cref="BeginBulkUpdate"/>
    public void Seed(IEnumerable<T> items, bool suppressEventsOnce)
    {
        _suppressEventsOnce = suppressEventsOnce;
        _bulkMode = false;
        Replace(items);
    }

    public void DiffAndApply(IReadOnlyList<T>? next)
    {
        if (next is null)
            return;

        if (_bulkMode || (Count == 0 && _suppressEventsOnce))
        {
            _suppressEventsOnce &= _bulkMode;
            Replace(next);
            return;
        }

        // A handler that applies a snapshot to this list in turn gets a set of its own.
        var unplaced = _spareKeys ?? [];
        _spareKeys = null;
        unplaced.Clear();
        for (var position = 0; position < next.Count; position++)
            unplaced.Add(_keySelector(next[position]));
        for (var position = Count - 1; position >= 0; position--)
        {
            if (unplaced.Contains(_keySelector(_list[position])))
                continue;

            var gone = RemoveAt(position);
            OnRemoved?.Invoke(gone, position);
        }

        for (var position = 0; position < next.Count; position++)
        {
            var key = _keySelector(next[position]);
            if (!unplaced.Remove(key))
                continue;

            // Most snapshots add or take away a card or two, so most items are already where they belong.
            if (_hasSharedKeys || position >= Count || _keySelector(_list[position]) != key)
                Place(next[position], position);
        }

        _spareKeys = unplaced;
    }

    private void Place(T item, int position)
    {
        var current = IndexOfKey(_keySelector(item));
        if (current < 0)
        {
            Insert(item, position);
            OnAdded?.Invoke(item, position);
        }
        else if (current != position)
        {
            var own = RemoveAt(current);
            var target = Insert(own, position);
            OnMoved?.Invoke(own, current, target);
        }
    }

    private void Replace(IEnumerable<T> items)
    {
        T[] copy = [.. items];
        Clear();
        _list.AddRange(copy);
        ReindexFrom(0);
        _hasSharedKeys = _index.Count != _list.Count;
    }

    private int Insert(T item, int position)
    {
        position = Math.Min(position, Count);
        _list.Insert(position, item);
        ReindexFrom(position);
        return position;
    }

    private T RemoveAt(int position)
    {
        var item = _list[position];
        _list.RemoveAt(position);
        _index.Remove(_keySelector(item));
        ReindexFrom(position);
        return item;
    }

    private void ReindexFrom(int position)
    {
        for (; position < Count; position++)
            _index[_keySelector(_list[position])] = position;
    }
}
