/*
 * Reads a key as text without converting, so a stored number gives empty text, as an absent key
 * does.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Get String Value From NetworkObject"), Menu(Folder + "Get String Value From NetworkObject")]
public sealed class GetStringGetStringValueFromNetworkObject() : NetworkKeyGetter<string>(withoutObject: "")
{
    protected override string Convert(object? value) => value as string ?? "";
}
