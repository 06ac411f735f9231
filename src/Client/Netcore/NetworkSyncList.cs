/*
 * Sends the whole list again after each change made through this type. A mutator first changes the
 * base list, then Synchronise writes the content to the key, and the item event runs last, so a
 * handler finds both up to date. The methods hide those of List<T>, so call them through this
 * type.
 */
namespace Gamehub.Client.Netcore;

/// <summary>A list that writes its whole content to a client-written key. Only the operations declared here do so.</summary>
public sealed class NetworkSyncList<T>(NetworkBehavior netBehavior, string key) : List<T>
{
    private readonly NetworkBehavior _netBehavior = netBehavior;
    private readonly string _key = key;

    public event Action<int, T>? OnItemAdded;

    public event Action<int, T>? OnItemRemoved;

    public new void Add(T item) => Insert(Count, item);

    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        Synchronise();
        OnItemAdded?.Invoke(index, item);
    }

    public new bool Remove(T item)
    {
        var index = IndexOf(item);
        // An absent item has index -1, and then nothing is sent or announced.
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public new void RemoveAt(int index)
    {
        var item = this[index];
        base.RemoveAt(index);
        Synchronise();
        OnItemRemoved?.Invoke(index, item);
    }

    public new void Clear()
    {
        base.Clear();
        Synchronise();
    }

    private void Synchronise()
    {
        // ToArray takes a snapshot, so the stored value stays fixed until the next write.
        if (_netBehavior.Direction == SyncDirection.ClientToServer)
            _netBehavior.networkObject?.SetData(_key, ToArray());
    }
}
