/*
 * Deals the picker's available cards to the HUD's entries, which hides those that get none;
 * without a picker the entries stay as they are.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Hud.Cards;

[Menu("Custom/Hud/In-Games/Fistello/Team Trick Cards HUD Initialize")]
public sealed class InstructionFistelloTeamTrickCardsHudInitialize : TeamCardsHudInstruction
{
    public Getter<GameObject?> m_TeamCardPickerObject { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_TeamCardPickerObject.Get<NetworkTeamCardPicker>(run) is { } picker)
            HandOut(picker.AvailableCards, run);
    }
}
