/*
 * Holds for an asset reference that is not null, without asking whether the asset is alive.
 */
namespace Gamehub.Client.Toolkit.Values;

[Menu("Custom/Commons/Scriptable-Objects/Scriptable-Object Exist")]
public sealed class ConditionDoesScriptableObjectExist : Condition
{
    public Getter<DataAsset?> m_Object { get; init; } = GetScriptableObject.Create();

    protected override bool Check(Args args) => m_Object.Get(args) is not null;
}
