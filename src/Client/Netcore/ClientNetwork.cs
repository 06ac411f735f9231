/*
 * Keeps the registry of spawned network objects and applies the server's messages to it.
 * HandleMatchData parses a message and calls the handler here for spawns, state updates, destroys
 * or remote calls. Deltas for an object that is not there yet are held and applied when it spawns.
 * Objects with client-written changes gather in a set that OnUpdate sends and empties. Joining or
 * leaving a match runs DropMatch, which clears all of this but the counts of unreadable messages.
 */
using System.Diagnostics.CodeAnalysis;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Toolkit;

namespace Gamehub.Client.Netcore;

/// <summary>Mirrors the objects of the hub's current match, and carries commands and client-written properties back.</summary>
public sealed partial class ClientNetwork : PersistentSingleton<ClientNetwork>
{
    /// <summary>The folder of the resources in which the server's spawn paths are looked up.</summary>
    public const string TemplateFolder = "NetworkObjects/";

    /// <summary>How many deltas are held for objects that have not been spawned; further ones are dropped.</summary>
    public const int MostPendingUpdates = 1024;

    /// <summary>
    /// In bytes: 1,048,576. Parse throws for anything longer, before reading the JSON.
    /// </summary>
    private const int LargestMessage = 1 << 20;

    /// <summary>
    /// This map and _spawnedObjects gain and lose the same ids together, and _playerObjects holds a
    /// subset of them. Change them through InstantiateNetworkObject and Unregister, so that they
    /// stay in step.
    /// </summary>
    private readonly OrderedDictionary<string, NetworkObject> _networkObjects = [];
    private readonly OrderedDictionary<string, NetworkObject> _playerObjects = [];
    private readonly Dictionary<string, GameObject> _spawnedObjects = [];
    /// <summary>
    /// By object id, each list in order of arrival.
    /// </summary>
    private readonly Dictionary<string, List<StateEntry>> _pendingUpdates = [];
    /// <summary>
    /// A set, so an object marked several times before the next send is asked for one update.
    /// </summary>
    private readonly HashSet<NetworkObject> _dirtyObjects = [];
    private readonly Dictionary<long, int> _unreadable = [];
    /// <summary>
    /// The sum of the lengths of all lists in _pendingUpdates; whatever adds or removes entries
    /// there must adjust it.
    /// </summary>
    private int _pendingCount;

    public event Action<NetworkObject>? NetworkObjectSpawned;

    public event Action<GameObject>? NetworkObjectDeSpawnedBeforeDestroy;

    public event Action<string>? NetworkObjectDeSpawnedAfterDestroy;

    /// <summary>The object, its old owner and its new one.</summary>
    public event Action<NetworkObject, string?, string?>? NetworkObjectOwnerChanged;

    /// <summary>In the order of spawning. Walking it allocates nothing.</summary>
    public OrderedDictionary<string, NetworkObject>.ValueCollection NetworkObjects => _networkObjects.Values;

    /// <summary>The objects that carry a <see cref="NetworkPlayerInformation"/>.</summary>
    public OrderedDictionary<string, NetworkObject>.ValueCollection Players => _playerObjects.Values;

    public NetworkObject? Find(string? objectId) => objectId is null ? null : _networkObjects.GetValueOrDefault(objectId);

    /// <summary>
    /// A null owner id finds nobody; without that test it would match a player that has no owner.
    /// </summary>
    public bool FindPlayerByOwnerId(string? ownerId, [NotNullWhen(true)] out NetworkObject? player) =>
        (player = FindPlayer(ownerId, static (candidate, id) => id is not null && candidate.OwnerId == id)) is not null;

    /// <summary>The first player that passes a test.</summary>
    public NetworkObject? FindPlayer<T>(T wanted, Func<NetworkObject, T, bool> test)
    {
        // This walks the live collection, so the test must not spawn or remove players.
        foreach (var player in Players)
        {
            if (test(player, wanted))
                return player;
        }

        return null;
    }

    public void EnqueueDirty(NetworkObject networkObject) => _dirtyObjects.Add(networkObject);

    public void NotifyNetworkObjectOwnerChanged(NetworkObject networkObject, string? oldOwnerId, string? newOwnerId) =>
        NetworkObjectOwnerChanged?.Invoke(networkObject, oldOwnerId, newOwnerId);

    /// <summary>Forgets an object, which may have gone with its scene and without a word from the server.</summary>
    internal void Unregister(NetworkObject networkObject)
    {
        // Removes only the object that is registered under the id. If another has taken that id,
        // its entries stay, and a second call for the same object does nothing.
        if (Find(networkObject.Id) != networkObject)
            return;

        _networkObjects.Remove(networkObject.Id);
        _spawnedObjects.Remove(networkObject.Id);
        _playerObjects.Remove(networkObject.Id);
    }

    /// <summary>
    /// The exception is caught in HandleMatchData, so the rest of that message is skipped.
    /// </summary>
    private static T Required<T>(T? member, string name) where T : class =>
        member ?? throw new FormatException($"The message has no \"{name}\".");

    private void HandleStateUpdate(StateUpdateMessage message)
    {
        foreach (var entry in Required(message.updates, nameof(message.updates)))
        {
            // A null entry also ends up here, as one without props. The check comes before the
            // lookup, so a held entry is known to have props when it is applied later.
            var props = Required(entry?.props, nameof(entry.props));
            if (_networkObjects.TryGetValue(Required(entry!.object_id, nameof(entry.object_id)), out var target))
                target.ApplyDeltas(props);
            else
                Hold(entry);
        }
    }

    private void Hold(StateEntry entry)
    {
        if (_pendingCount == MostPendingUpdates)
            return;

        _pendingUpdates.TryAdd(entry.object_id, []);
        _pendingUpdates[entry.object_id].Add(entry);
        // The equality holds only on the step that fills the last place, so the warning comes once
        // rather than for each dropped delta.
        if (++_pendingCount == MostPendingUpdates)
            Log.Warning($"[ClientSyncManager] {MostPendingUpdates} deltas wait for a spawn; further ones are dropped.");
    }

    private void HandleSpawn(SpawnMessage message)
    {
        foreach (var entry in Required(message.spawns, nameof(message.spawns)))
        {
            // A repeated spawn of a known id is passed over, leaving the existing object as it is.
            if (!_spawnedObjects.ContainsKey(Required(entry?.id, nameof(entry.id))))
                InstantiateNetworkObject(entry!);
        }
    }

    private void InstantiateNetworkObject(SpawnEntry entry)
    {
        var path = TemplateFolder + entry.path;
        if (Resources.Load<GameObject>(path) is not { } template)
        {
            Log.Error($"Prefab not found at Resources/{path}");
            return;
        }

        var instance = template.Instantiate().Named($"{entry.path}_{entry.id}");
        if (instance.GetComponent<NetworkObject>() is not { } spawned)
        {
            // The copy already exists by now, so it must be destroyed or it would stay in the
            // scene without being registered.
            Log.Error($"Prefab {path} is missing a NetworkObject component.");
            instance.Destroy();
            return;
        }

        // The order matters: spawn data first, then held deltas in order of arrival, and only then
        // OnClientStart and the event, so that both see the object registered and caught up.
        spawned.Initialize(entry.id, entry.data, entry.owner);
        _networkObjects[entry.id] = spawned;
        _spawnedObjects[entry.id] = instance;
        if (_pendingUpdates.Remove(entry.id, out var early))
        {
            // Gives the places back: with 1024 held and 24 of them for this object, 1000 remain
            // and 24 more can be taken.
            _pendingCount -= early.Count;
            early.ForEach(update => spawned.ApplyDeltas(update.props!));
        }

        // Registered before OnClientStart runs, so that behaviors can already find the player
        // there.
        if (instance.GetComponent<NetworkPlayerInformation>() is not null)
            _playerObjects[entry.id] = spawned;
        spawned.Tell(0, static (behavior, _) => behavior.OnClientStart());
        NetworkObjectSpawned?.Invoke(spawned);
    }

    private void HandleDestroy(DestroyMessage message)
    {
        foreach (var id in Required(message.destroys, nameof(message.destroys)))
        {
            // An unknown id is ignored, and so is the second of two equal ids, as the first has
            // been unregistered by then.
            if (Find(id) is { } doomed)
                Despawn(doomed);
        }
    }

    private void Despawn(NetworkObject doomed)
    {
        // Behaviors are told while the object can still be found by id. The first event comes
        // after it has left the registry but before Destroy is called, and the last one carries
        // just the id.
        doomed.Tell(0, static (behavior, _) => behavior.OnClientDestroy());
        if (_playerObjects.ContainsKey(doomed.Id))
            Log.Message($"Player object {doomed.Id} removed from Players registry.");
        Unregister(doomed);
        NetworkObjectDeSpawnedBeforeDestroy?.Invoke(doomed.GameObject);
        doomed.GameObject.Destroy();
        NetworkObjectDeSpawnedAfterDestroy?.Invoke(doomed.Id);
    }

    private void HandleClientRpc(RpcMessage call)
    {
        // Missing arguments become an empty map, so behaviors need not check for null.
        if (Find(call.object_id) is { } target)
            target.Tell((call.name, args: call.args ?? []), static (behavior, rpc) => behavior.OnClientRpc(rpc.name, rpc.args));
        else
            Log.Warning($"RPC for unknown object_id: {call.object_id}");
    }

    /// <summary>Despawns everything, last first, and drops what was held or unsent.</summary>
    private void DropMatch()
    {
        // Copied to an array because Despawn removes entries from the collection being walked.
        foreach (var leftover in NetworkObjects.Reverse().ToArray())
        {
            Log.Guard(leftover, Despawn, leftover);
            // If a handler throws inside Despawn, the steps after it are missed, and these two
            // calls make up for them. After a complete Despawn, Unregister finds nothing to
            // remove.
            Unregister(leftover);
            leftover.GameObject.Destroy();
        }

        _pendingUpdates.Clear();
        _dirtyObjects.Clear();
        // Reset along with the lists; otherwise the old match's deltas would go on using up the
        // limit.
        _pendingCount = 0;
    }
}
