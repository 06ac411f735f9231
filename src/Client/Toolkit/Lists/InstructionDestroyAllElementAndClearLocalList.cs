/*
 * Walks the list of a LocalListVariables component once, and does nothing without that component.
 */
namespace Gamehub.Client.Toolkit.Lists;

/// <summary>Destroys and removes the living objects of a list; any other element stays.</summary>
[Title("Destroy All Element And Clear Local List"), Menu("Custom/Variables/Destroy All Element And Clear Local List")]
public sealed class InstructionDestroyAllElementAndClearLocalList : InstantInstruction
{
    public Getter<GameObject?> m_LocalList { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_LocalList.Get<LocalListVariables>(run)?.List is not { } list)
            return;

        // Runs from the back because RemoveAt shifts the later elements down: after index 1 of 3
        // goes, the old index 2 takes its place and has already been seen.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not GameObject { IsAlive: true } element)
                continue;
            element.Destroy();
            list.RemoveAt(i);
        }
    }
}
