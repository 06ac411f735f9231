/*
 * Passes writes, reads and text on to one kind of data asset setter, which decides where values
 * go.
 */
namespace Gamehub.Client.Toolkit.Values;

public sealed class PropertySetScriptableObject(PropertyTypeSetScriptableObject kind) : Setter<DataAsset?>
{
    public override void Set(DataAsset? value, Args args) => kind.Set(value, args);

    public override string ToString() => kind.ToString();

    protected override DataAsset? Read(Args args) => kind.Get(args);
}
