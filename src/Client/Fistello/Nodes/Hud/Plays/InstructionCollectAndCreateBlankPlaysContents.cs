/*
 * Turns the plays from Collect into instances of a prefab under a parent, then hands them to the
 * content list. Create marks an unusable instance by leaving it inactive, and Execute filters on
 * that mark.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Hud.Plays;

/// <summary>Makes an entry for each play, in the order found, and replaces the list's contents with them.</summary>
[Menu("Custom/Hud/In-Games/Blank-Plays/Collect and create blank play contents")]
public sealed class InstructionCollectAndCreateBlankPlaysContents : EquippedPlaysInstruction
{
    public Getter<GameObject?> m_Prefab { get; init; } = Objects.None;
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        // The query is lazy: inactive entries do not use up a slot, and no more instances are made
        // once six are accepted.
        GameObject[] entries = (m_Player.Get(run), m_Prefab.Get(run), m_Parent.Get(run)) is (not null, { } template, { } parent)
            ?
            [
                .. Collect(run).Select(play => Create(template, parent, play)).Where(entry => entry.IsActiveSelf)
                    .Take(BlankPlaySlotCount),
            ]
            : [];
        // This also runs with an empty array when an input is missing.
        m_ContentList.Get(run)?.Fill(entries);
    }

    private static GameObject Create(GameObject template, GameObject parent, BlankPlayData play) =>
        template.Instantiate(parent.Transform, entry =>
        {
            var variables = entry.GetComponent<LocalNameVariables>();
            variables?.Set(DataVariable, play);
            entry.SetActive(variables is not null);
        });
}
