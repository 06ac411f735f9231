/*
 * Binds a list getter and an index getter into m_Variable, from which the base class reads the
 * asset.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Global List Variable"), Menu("Variables/Global List Variable")]
public sealed class GetScriptableObjectGlobalList : GetScriptableObjectVariable
{
    public static PropertyGetScriptableObject Create(Getter<ListVariable?> list, Getter<double> index) =>
        new(new GetScriptableObjectGlobalList { m_Variable = list.At<DataAsset?>(index) });
}
