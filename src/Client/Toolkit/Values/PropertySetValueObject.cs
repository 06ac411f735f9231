/*
 * Adapts one kind of object setter to the Setter type that nodes take, forwarding each call.
 */
namespace Gamehub.Client.Toolkit.Values;

public sealed class PropertySetValueObject(PropertyTypeSetValueObject kind) : Setter<object?>
{
    public override void Set(object? value, Args args) => kind.Set(value, args);

    public override string ToString() => kind.ToString();

    protected override object? Read(Args args) => kind.Get(args);
}
