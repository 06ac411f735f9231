/*
 * Fires the trigger at the game object that NetworkObjectDeSpawnedBeforeDestroy passes, with
 * FireAt itself as the handler.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Network Object DeSpawn"), Menu(Folder + "Network Object DeSpawn"), Description("Executed when Network Object DeSpawn")]
public sealed class EventNetworkObjectDeSpawn : NetworkClientEvent
{
    protected override void ListenTo(ClientNetwork network) => Listen<GameObject>(
        h => network.NetworkObjectDeSpawnedBeforeDestroy += h, h => network.NetworkObjectDeSpawnedBeforeDestroy -= h, FireAt);
}
