/*
 * Fires the trigger at the game object of a network object when the client reports it through
 * NetworkObjectSpawned.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Network Object Spawn"), Menu(Folder + "Network Object Spawn"), Description("Executed when Network Object Spawn")]
public sealed class EventNetworkObjectSpawn : NetworkClientEvent
{
    protected override void ListenTo(ClientNetwork network) => Listen<NetworkObject>(
        h => network.NetworkObjectSpawned += h, h => network.NetworkObjectSpawned -= h, spawned => FireAt(spawned.GameObject));
}
