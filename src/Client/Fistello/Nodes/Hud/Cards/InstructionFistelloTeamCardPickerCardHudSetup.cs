/*
 * Writes into each card entry a flag that tells whether the team's picker has its card selected.
 * Without a picker the flags keep their last values.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Hud.Cards;

[Menu("Custom/Hud/In-Games/Fistello/Team Card Picker Card HUD Setup")]
public sealed class InstructionFistelloTeamCardPickerCardHudSetup : TeamCardsHudInstruction
{
    public const string SelectedVariable = "selected";

    public Getter<GameObject?> m_TeamCardPickerObject { get; init; } = Objects.None;
    public string m_SelectedVariableName { get; init; } = SelectedVariable;

    protected override void Execute(ListRun run)
    {
        if (m_TeamCardPickerObject.Get<NetworkTeamCardPicker>(run) is not { } picker)
            return;

        foreach (var entry in m_CardContents.Items<GameObject>(run).Select(item => item.GetComponent<LocalNameVariables>()))
        {
            // Either id is enough. When the selection holds a card id, all entries with that card
            // id are marked, whatever their instance ids. In each lookup the configured name goes
            // before the fixed ones.
            entry?.Set(
                m_SelectedVariableName,
                picker.SelectedCards.Contains(FirstText(entry, m_InstanceIdVariableName, "instance-id", InstanceIdVariable))
                    || picker.SelectedCards.Contains(FirstText(entry, m_CardIdVariableName, "card-id", CardIdVariable)));
        }
    }
}
