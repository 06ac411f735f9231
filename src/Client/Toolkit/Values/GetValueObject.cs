/*
 * Holds one fixed object and returns it as is.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Object"), Menu("Constants/Object")]
public sealed class GetValueObject : PropertyTypeGetValueObject
{
    public object? m_Value { get; init; }

    /// <summary>
    /// The new wrapper holds its default kind, a GetValueObjectLocalName with no variable bound.
    /// </summary>
    public static PropertyGetValueObject Create() => new();

    public override string ToString() => m_Value is null ? "<None>" : Coerce.ToText(m_Value);

    protected override object? Read(Args args) => m_Value;
}
