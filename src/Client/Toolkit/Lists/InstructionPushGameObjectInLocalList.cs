/*
 * Appends a game object to the list that another object carries in its LocalListVariables
 * component.
 */
namespace Gamehub.Client.Toolkit.Lists;

[Title("Push Game Object In Local List"), Menu("Custom/Variables/Push Game Object In Local List")]
public sealed class InstructionPushGameObjectInLocalList : InstantInstruction
{
    /// <summary>The object that carries the list.</summary>
    public Getter<GameObject?> m_Push { get; init; } = Objects.None;

    /// <summary>Appended itself, not as a copy.</summary>
    public Getter<GameObject?> m_Prefab { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        // Both must be found, so a missing object never adds a null. The second getter is not read
        // without a list.
        if (m_Push.Get<LocalListVariables>(run) is { } holder && m_Prefab.Get(run) is { } element)
            holder.List.Add(element);
    }
}
