/*
 * Builds the same list element getter as GetScriptableObjectGlobalList; the two differ only in
 * type and menu entry.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Local List Variable"), Menu("Variables/Local List Variable")]
public sealed class GetScriptableObjectLocalList : GetScriptableObjectVariable
{
    public static PropertyGetScriptableObject Create(Getter<ListVariable?> list, Getter<double> index) =>
        new(new GetScriptableObjectLocalList { m_Variable = list.At<DataAsset?>(index) });
}
