/*
 * Gives the id of the chosen network object, or empty text when there is no such object.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get Network-Object-Id From NetworkObject"), Menu(Folder + "Get Network-Object-Id From NetworkObject")]
public sealed class GetStringGetNetworkObjectIdFromNetworkObject : NetworkObjectGetter<string>
{
    protected override string Read(Args args) => Subject(args)?.Id ?? "";
}
