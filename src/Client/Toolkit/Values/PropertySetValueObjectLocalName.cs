/*
 * Writes and reads an object of any type through one variable setter, bound by Create to a local
 * name.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Local Name Variable"), Menu("Variables/Local Name Variable")]
public sealed class PropertySetValueObjectLocalName : PropertyTypeSetValueObject
{
    /// <summary>
    /// Stays the none setter unless Create or an initializer binds a variable.
    /// </summary>
    public Setter<object?> m_Variable { get; init; } = Setter.None<object?>();

    public static PropertySetValueObject Create(string name = "") =>
        new(new PropertySetValueObjectLocalName { m_Variable = Variable.Local<object?>(name) });

    public override void Set(object? value, Args args) => m_Variable.Set(value, args);

    public override string ToString() => m_Variable.ToString();

    protected override object? Read(Args args) => m_Variable.Get(args);
}
