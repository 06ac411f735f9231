/*
 * Holds when the chosen object has a NetworkObject that the local user owns; a missing one counts
 * as not owned.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Menu("Custom/In-Game/Network Objects/Is Network Object Owned")]
public sealed class ConditionIsNetworkObjectOwned : Condition
{
    public Getter<GameObject?> m_NetworkObject { get; init; } = Objects.None;

    protected override bool Check(Args args) => m_NetworkObject.Get<NetworkObject>(args)?.IsOwned == true;
}
