/*
 * Runs the trigger's list when one named variable of the watched object changes, and ignores its
 * other variables.
 */
namespace Gamehub.Client.Toolkit.Lists;

[Title("On Referenced Local Name Variable Change"), Menu("Variables/Referenced On Local Name Variable Change")]
public sealed class OnReferencedLocalNameVariableChanged : OnReferencedVariableChanged
{
    public string m_Name { get; init; } = "";

    protected override void OnEnable()
    {
        if (Holder?.GetComponent<LocalNameVariables>()?.Variables is { } variables)
            Listen<string>(h => variables.Changed += h, h => variables.Changed -= h, OnChanged);
    }

    private void OnChanged(string name)
    {
        // The comparison is exact and minds case: a change of "Score" does not fire for "score".
        if (name == m_Name)
            FireAs(Holder);
    }
}
