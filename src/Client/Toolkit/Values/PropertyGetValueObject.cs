namespace Gamehub.Client.Toolkit.Values;

/// <summary>Holds one kind of object getter. Nodes take any <c>Getter&lt;object?&gt;</c>, and so take this too.</summary>
public sealed class PropertyGetValueObject(PropertyTypeGetValueObject kind) : Getter<object?>
{
    public PropertyGetValueObject() : this(new GetValueObjectLocalName()) { }

    public override string ToString() => kind.ToString();

    protected override object? Read(Args args) => kind.Get(args);
}
