namespace Gamehub.Client.Toolkit.Values;

/// <summary>Holds one kind of data asset getter. Nodes take any <c>Getter&lt;DataAsset?&gt;</c>, and so take this too.</summary>
public sealed class PropertyGetScriptableObject(PropertyTypeGetScriptableObject kind) : Getter<DataAsset?>
{
    public PropertyGetScriptableObject(DataAsset? asset = null)
        : this(new GetScriptableObjectScriptableObject { m_Value = asset }) { }

    public override string ToString() => kind.ToString();

    protected override DataAsset? Read(Args args) => kind.Get(args);
}
