/*
 * Reads a key as a bool: only a stored true gives true, while text, numbers and an absent key give
 * false.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get Bool Value From NetworkObject"), Menu(Folder + "Get Bool Value From NetworkObject")]
public sealed class GetBoolGetBoolValueFromNetworkObject() : NetworkKeyGetter<bool>(withoutObject: false)
{
    public override string ToString() => $"Get Bool Value: {m_NetworkObject}";

    protected override bool Convert(object? value) => value is true;
}
