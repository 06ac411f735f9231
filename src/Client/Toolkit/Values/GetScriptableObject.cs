/*
 * Gives back the one asset it was made with.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Scriptable Object"), Menu("Constants/Scriptable Object")]
public class GetScriptableObject : PropertyTypeGetScriptableObject
{
    public DataAsset? m_Value { get; init; }

    public static PropertyGetScriptableObject Create(DataAsset? asset = null) => new(asset);

    /// <summary>
    /// A destroyed asset shows as none here, though Read still returns it.
    /// </summary>
    public override string ToString() => m_Value.IfAlive()?.Name ?? "<None>";

    protected override DataAsset? Read(Args args) => m_Value;
}
