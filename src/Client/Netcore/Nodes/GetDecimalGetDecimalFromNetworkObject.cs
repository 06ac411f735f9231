/*
 * Reads a key as a number, giving -1 without a network object and 0 when ToFloatNullable finds
 * none.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get Float Value From NetworkObject"), Menu(Folder + "Get Float Value From NetworkObject")]
public sealed class GetDecimalGetDecimalFromNetworkObject() : NetworkKeyGetter<double>(withoutObject: -1)
{
    protected override double Convert(object? value) => NetworkBehaviorUtility.ToFloatNullable(value) ?? 0;
}
