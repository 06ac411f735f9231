/*
 * Runs the trigger's list whenever the local list of the watched object reports a change.
 */
namespace Gamehub.Client.Toolkit.Lists;

[Title("On Referenced Local List Variable Change"), Menu("Variables/On Referenced Local List Variable Change")]
public sealed class OnReferencedLocalListVariableChanged : OnReferencedVariableChanged
{
    protected override void OnEnable()
    {
        // The subscription stays with the list found here, while Holder is read anew at each
        // firing.
        if (Holder?.GetComponent<LocalListVariables>()?.List is { } list)
            Listen(h => list.Changed += h, h => list.Changed -= h, () => FireAs(Holder));
    }
}
