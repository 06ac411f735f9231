/*
 * Drops each write and reads as null, so that InstructionSetValueClass stores nothing until it is
 * given an output.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("None"), Menu("None"), Description("Don't save on anything")]
public sealed class SetEmptyValueObject : PropertyTypeSetValueObject
{
    public static PropertySetValueObject Create() => new(new SetEmptyValueObject());

    public override void Set(object? value, Args args) { }

    public override string ToString() => "(none)";

    protected override object? Read(Args args) => null;
}
