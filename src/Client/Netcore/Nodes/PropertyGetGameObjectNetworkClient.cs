/*
 * Gives the game object of the current ClientNetwork, looked up on each read, or null when there
 * is no client.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Network Client"), Menu("Custom/In-Game/Network Client")]
public sealed class PropertyGetGameObjectNetworkClient : Getter<GameObject?>
{
    public static Getter<GameObject?> Create() => new PropertyGetGameObjectNetworkClient();

    protected override GameObject? Read(Args args) => ClientNetwork.Instance?.GameObject;
}
