/*
 * Looks up a global variable by a name that is itself computed from the arguments at read time.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Global Name Variable Referenced Name"), Menu("Variables/Global Name Variable Referenced Name")]
public sealed class GetScriptableObjectGlobalNameVariableReferencedName : PropertyTypeGetScriptableObject
{
    public GlobalNameVariables? m_Variable { get; init; }
    public Getter<string> m_Key { get; init; } = "";

    public static PropertyGetScriptableObject Create(GlobalNameVariables? variables, Getter<string> key) =>
        new(new GetScriptableObjectGlobalNameVariableReferencedName { m_Variable = variables, m_Key = key });

    /// <summary>
    /// Without variables the key is not evaluated; a value that is not a data asset becomes null.
    /// </summary>
    protected override DataAsset? Read(Args args) => m_Variable?.Get(m_Key.Get(args)) as DataAsset;
}
