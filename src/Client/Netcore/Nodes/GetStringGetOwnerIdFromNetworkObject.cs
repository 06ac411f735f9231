/*
 * Gives the owner's id, or empty text when the network object or its owner is missing.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get Owner-Id From NetworkObject"), Menu(Folder + "Get Owner-Id From NetworkObject")]
public sealed class GetStringGetOwnerIdFromNetworkObject : NetworkObjectGetter<string>
{
    protected override string Read(Args args) => Subject(args)?.OwnerId ?? "";
}
