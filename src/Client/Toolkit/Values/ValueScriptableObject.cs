/*
 * Keeps one asset reference for a variable, and registers itself by TYPE_ID with CreateValue as
 * the factory.
 */
namespace Gamehub.Client.Toolkit.Values;

/// <summary>The value type of variables that hold a data asset.</summary>
[Title("Scriptable Object"), Menu("References/Scriptable Object")]
public sealed class ValueScriptableObject(DataAsset? value = null) : Value
{
    public const string TYPE_ID = "scriptable-object";

    private DataAsset? m_Value = value;

    public override string TypeID => TYPE_ID;
    public override Type Type => typeof(DataAsset);
    public override bool CanSave => false;

    public static void RuntimeInit() => ValueTypes.Register(TYPE_ID, typeof(DataAsset), CreateValue);

    /// <summary>
    /// Anything but a data asset gives a value that holds null.
    /// </summary>
    public static ValueScriptableObject CreateValue(object? value) => new(value as DataAsset);

    public override Value Copy() => new ValueScriptableObject(m_Value);

    public override object? Get() => m_Value;

    /// <summary>
    /// An object of another type is stored as null, so the old asset is not kept.
    /// </summary>
    public override void Set(object? value) => m_Value = value as DataAsset;

    public override string ToString() => m_Value.IfAlive()?.ToString() ?? "(none)";
}
