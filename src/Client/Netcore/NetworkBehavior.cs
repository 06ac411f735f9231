using System.Collections.ObjectModel;
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore;

/// <summary>Which side writes a behaviour's properties.</summary>
public enum SyncDirection
{
    ServerToClient = 0,
    ClientToServer = 1,
}

/// <summary>
/// The base of synced components; it stands on the same object as its <see cref="NetworkObject"/>. A subclass declares its keys
/// in its constructor, <c>Sync("score", ToInt, value => Score = value).Raises(value => OnScoreChanged?.Invoke(value))</c>, and
/// overrides a hook only for what does not fit that. Updates may come before <see cref="OnClientStart"/>, or without it.
/// </summary>
public abstract class NetworkBehavior : Component
{
    private readonly List<SyncedKey> _keys = [];

    // A bit for each length of a declared key, modulo 64: most keys of an update are no business of most behaviours of its
    // object, and this tells so without comparing names.
    private ulong _keyLengths;

    public SyncDirection Direction { get; set; }

    public NetworkObject? networkObject { get; private set; }

    /// <summary>The object's properties; none without a network object.</summary>
    protected IReadOnlyDictionary<string, object?> Data => networkObject?.Data ?? ReadOnlyDictionary<string, object?>.Empty;

    protected bool IsOwned => networkObject?.IsOwned == true;

    private static string? LocalUserId => ClientNetwork.Instance?.LocalUserId;

    /// <summary>The server has spawned the object. The base reads the declared keys that are present, in their order.</summary>
    public virtual void OnClientStart()
    {
        foreach (var key in _keys)
        {
            if (Data.TryGetValue(key.Name, out var value))
                key.Seed(value);
        }
    }

    public virtual void OnOwnerChanged(string? oldOwnerId, string? newOwnerId) { }

    public virtual void OnClientDestroy() { }

    /// <summary>A key has been stored. The base applies it if it was declared.</summary>
    public virtual void OnPropertyUpdated(string propertyName, object? value)
    {
        if ((_keyLengths & LengthBit(propertyName)) == 0)
            return;

        foreach (var key in _keys)
        {
            if (key.Name == propertyName)
                key.Update(value);
        }
    }

    public virtual void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args) { }

    /// <summary>Sends a command, if the local user owns the object.</summary>
    public void SendCommand(string commandName, Dictionary<string, object?>? args = null)
    {
        if (IsOwnerOrWarn($"send command '{commandName}'"))
            SendUnchecked(commandName, args);
    }

    /// <summary>The owner's write of a client-written property.</summary>
    public void SetSyncVar(string key, object? value)
    {
        if (Direction == SyncDirection.ClientToServer && IsOwnerOrWarn($"set '{key}'"))
            networkObject!.SetData(key, value);
    }

    /// <summary>Writes a property of the server's without an owner check. It is sent too, for the server to judge.</summary>
    public void SetServerVar(string key, object? value)
    {
        if (Direction == SyncDirection.ServerToClient)
            networkObject?.SetData(key, value);
    }

    protected SyncedKey<T> Sync<T>(string key, Func<object?, T> convert, Action<T> store)
    {
        var synced = new SyncedKey<T>(key, convert, store);
        _keys.Add(synced);
        _keyLengths |= LengthBit(key);
        return synced;
    }

    protected override void OnCreate()
    {
        networkObject = GetComponent<NetworkObject>();
        if (networkObject is null)
            Log.Error($"[NetworkBehavior] '{GetType().Name}' requires a NetworkObject.");
    }

    private protected void SendUnchecked(string commandName, Dictionary<string, object?>? args)
    {
        if (networkObject is { Id: var id })
            ClientNetwork.Instance?.SendCommand(
                id, commandName, new Dictionary<string, object?>(args ?? []) { [MatchKeys.ObjectId] = id });
    }

    private static ulong LengthBit(string? key) => 1UL << ((key?.Length ?? 0) & 63);

    private bool IsOwnerOrWarn(string attempt)
    {
        if (networkObject?.OwnerId is { } owner && owner == LocalUserId)
            return true;

        Log.Warning($"[NetworkBehavior] User '{LocalUserId}' attempted to {attempt} "
            + $"on object '{networkObject?.Id}' owned by '{networkObject?.OwnerId}'.");
        return false;
    }
}
