namespace Gamehub.Client.Toolkit.Values;

/// <summary>Reads a variable: one by name (<c>Variable.Local</c>), or an element of a list (<c>list.At</c>).</summary>
public abstract class GetScriptableObjectVariable : PropertyTypeGetScriptableObject
{
    public Getter<DataAsset?> m_Variable { get; init; } = Getter.None<DataAsset?>();

    public override string ToString() => m_Variable.ToString();

    protected override DataAsset? Read(Args args) => m_Variable.Get(args);
}
