/*
 * Finds the player object that the local user owns; the 0 only fills FindPlayer's argument, which
 * the test ignores.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get My Player Network Object"), Menu("Custom/In-Game/Player/Get My Player Network Object")]
public sealed class PropertyGetGameObjectGetMyPlayerNetworkObject : Getter<GameObject?>
{
    public static Getter<GameObject?> Create() => new PropertyGetGameObjectGetMyPlayerNetworkObject();

    protected override GameObject? Read(Args args) =>
        ClientNetwork.Instance?.FindPlayer(0, static (player, _) => player.IsOwned)?.GameObject;
}
