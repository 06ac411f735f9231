/*
 * Keeps one reference that can be read, replaced and copied, and registers itself by TYPE_ID with
 * CreateValue as the factory.
 */
namespace Gamehub.Client.Toolkit.Values;

/// <summary>The value type of variables that hold any object.</summary>
[Title("Class"), Menu("References/Object")]
public sealed class ValueObject(object? value = null) : Value
{
    public const string TYPE_ID = "value-object";

    private object? m_Value = value;

    public override string TypeID => TYPE_ID;
    public override Type Type => typeof(object);
    public override bool CanSave => false;

    public static void RuntimeInit() => ValueTypes.Register(TYPE_ID, typeof(object), CreateValue);

    public static ValueObject CreateValue(object? value) => new(value);

    /// <summary>
    /// The copy has its own slot but shares the object, so a change inside the object shows in
    /// both.
    /// </summary>
    public override Value Copy() => new ValueObject(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value;

    public override string ToString() => m_Value is null ? "(none)" : Coerce.ToText(m_Value);
}
