namespace Gamehub.Client.Fistello.Nodes.Hud.Plays;

/// <summary>Fills the slots that the list holds, the easiest play first. A slot that gets no play is left as it was.</summary>
[Menu("Custom/Hud/In-Games/Blank-Plays/Create Hand Play Contents")]
public sealed class InstructionGarsimboCreateHandPlayContents : EquippedPlaysInstruction
{
    protected override void Execute(ListRun run)
    {
        var plays = Collect(run).Take(BlankPlaySlotCount).OrderBy(play => play.m_Difficulty.Get(run));
        foreach (var (position, (element, play)) in m_ContentList.Items(run).Zip(plays).Index())
        {
            if ((element as GameObject)?.GetComponent<LocalNameVariables>() is not { } slot)
                continue;

            slot.GameObject.SetActive(true);
            Describe(slot, play, position, run);
        }
    }
}
