/*
 * Wraps a local variable, chosen by a name fixed at creation, as the getter the base class reads.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Local Name Variable"), Menu("Variables/Local Name Variable")]
public sealed class GetScriptableObjectLocalName : GetScriptableObjectVariable
{
    public static PropertyGetScriptableObject Create(string name = "") =>
        new(new GetScriptableObjectLocalName { m_Variable = Variable.Local<DataAsset?>(name) });
}
