/*
 * Discards what is written and reads as null; as the default output of
 * InstructionSetScriptableObject, it makes that node store nothing.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("None"), Menu("None"), Description("Don't save on anything")]
public sealed class SetEmptyScriptableObject : PropertyTypeSetScriptableObject
{
    public static PropertySetScriptableObject Create() => new(new SetEmptyScriptableObject());

    public override void Set(DataAsset? value, Args args) { }

    public override string ToString() => "(none)";

    protected override DataAsset? Read(Args args) => null;
}
