/*
 * Reads a key as a whole number through AsInt, and gives -1 when there is no network object.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get Int Value From NetworkObject"), Menu(Folder + "Get Int Value From NetworkObject")]
public sealed class GetIntegerGetIntValueFromNetworkObject() : NetworkKeyGetter<double>(withoutObject: -1)
{
    protected override double Convert(object? value) => NetworkBehaviorUtility.AsInt(value);
}
