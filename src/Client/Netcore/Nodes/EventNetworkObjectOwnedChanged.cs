/*
 * Fires when the client reports an owner change for the object in m_NetworkObject, whoever the two
 * owners are, since both ids are ignored.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Network Object Owned Changed"), Menu(Folder + "Network Object Owned Changed")]
[Description("Executed when Network Object local ownership changes")]
public sealed class EventNetworkObjectOwnedChanged : NetworkClientEvent
{
    public Getter<GameObject?> m_NetworkObject { get; init; } = Objects.None;

    protected override void ListenTo(ClientNetwork network) => Listen<NetworkObject, string?, string?>(
        h => network.NetworkObjectOwnerChanged += h,
        h => network.NetworkObjectOwnerChanged -= h,
        (changed, _, _) =>
        {
            // The getter is read again at each change, so it may choose another object over time.
            if (m_NetworkObject.Get(Args) == changed.GameObject)
                FireAt(changed.GameObject);
        });
}
