/*
 * Writes and reads a data asset through one variable setter, which Create binds to a local name.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Local Name Variable"), Menu("Variables/Local Name Variable")]
public sealed class PropertySetScriptableObjectLocalName : PropertyTypeSetScriptableObject
{
    public Setter<DataAsset?> m_Variable { get; init; } = Setter.None<DataAsset?>();

    /// <summary>
    /// The result is already wrapped, so it can be assigned straight to a node's data asset setter.
    /// </summary>
    public static PropertySetScriptableObject Create(string name = "") =>
        new(new PropertySetScriptableObjectLocalName { m_Variable = Variable.Local<DataAsset?>(name) });

    public override void Set(DataAsset? value, Args args) => m_Variable.Set(value, args);

    public override string ToString() => m_Variable.ToString();

    protected override DataAsset? Read(Args args) => m_Variable.Get(args);
}
