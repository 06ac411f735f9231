namespace Gamehub.Client.Netcore;

/// <summary>The identity, the owner and the replicated properties of an object that the server spawned.</summary>
public sealed class NetworkObject : Component
{
    private const string OwnerKey = "ownerId";

    private readonly Dictionary<string, object?> _data = [];
    private readonly HashSet<string> _dirtyProps = [];

    public string Id { get; private set; } = "";

    public string? OwnerId { get; private set; }

    public bool IsOwned { get; private set; }

    public IReadOnlyDictionary<string, object?> Data => _data;

    /// <summary>Runs no hook. An owner in the data wins over the argument.</summary>
    public void Initialize(string id, IReadOnlyDictionary<string, object?>? initialData, string? ownerId)
    {
        Id = id;
        _data.Clear();
        _dirtyProps.Clear();
        foreach (var (key, value) in initialData ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            _data[key] = value;
        SetOwner(_data.TryGetValue(OwnerKey, out var owner) ? OwnerOf(owner) : ownerId);
    }

    /// <summary>Each key is stored and handled by every behaviour before the next one is stored.</summary>
    public void ApplyDeltas(Dictionary<string, object?> props)
    {
        foreach (var (key, value) in props)
        {
            _data[key] = value;
            if (key == OwnerKey)
                ChangeOwner(OwnerOf(value));
            Tell((key, value), static (behavior, change) => behavior.OnPropertyUpdated(change.key, change.value));
        }
    }

    /// <summary>The value if it is of exactly that type; nothing is converted.</summary>
    public T? GetData<T>(string key) => _data.GetValueOrDefault(key) is T value ? value : default;

    /// <summary>A local write. It runs no hook, and goes out with the next batch.</summary>
    public void SetData(string key, object? value)
    {
        _data[key] = value;
        _dirtyProps.Add(key);
        ClientNetwork.Instance?.EnqueueDirty(this);
    }

    /// <summary>The present values of the written keys, which then count as sent; null when there are none.</summary>
    public ClientNetwork.StateEntry? GetClientUpdate() =>
        _dirtyProps.Count == 0
            ? null
            : new ClientNetwork.StateEntry(Id, ConsumeDirtyProps().ToDictionary(key => key, key => _data[key]));

    public IReadOnlyCollection<string> ConsumeDirtyProps()
    {
        string[] keys = [.. _dirtyProps];
        _dirtyProps.Clear();
        return keys;
    }

    /// <summary>Runs a hook on the object's behaviours, enabled or not, in their order.</summary>
    internal void Tell<T>(T news, Action<NetworkBehavior, T> hook)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is NetworkBehavior behavior)
                hook(behavior, news);
        }
    }

    protected override void OnDestroy() => ClientNetwork.Instance?.Unregister(this);

    /// <summary>An empty owner is no owner, so that an unowned object never counts as the local player's.</summary>
    private static string? OwnerOf(object? value) => NetworkBehaviorUtility.TextForm(value) is { Length: > 0 } id ? id : null;

    private void SetOwner(string? ownerId) =>
        (OwnerId, IsOwned) = (ownerId, ownerId is not null && ownerId == ClientNetwork.Instance?.LocalUserId);

    private void ChangeOwner(string? newOwnerId)
    {
        var oldOwnerId = OwnerId;
        SetOwner(newOwnerId);
        Tell(
            (oldOwnerId, newOwnerId), static (behavior, change) => behavior.OnOwnerChanged(change.oldOwnerId, change.newOwnerId));
        ClientNetwork.Instance?.NotifyNetworkObjectOwnerChanged(this, oldOwnerId, newOwnerId);
    }
}
