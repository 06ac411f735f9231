/*
 * Toggles one card, given by its id, in the NetworkTeamCardPicker on an object. Without a picker
 * nothing happens and the id is not read.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Teams;

[Menu("Custom/In-Game/Fistello/Cards/Toggle Team Card Picker Card")]
public sealed class InstructionFistelloTeamCardPickerToggleCard : InstantInstruction
{
    public Getter<GameObject?> m_PickerObject { get; init; } = Objects.None;

    /// <summary>The card's instance id.</summary>
    public Getter<string> m_CardId { get; init; } = "";

    protected override void Execute(ListRun run) => m_PickerObject.Get<NetworkTeamCardPicker>(run)?.ToggleCard(m_CardId.Get(run));
}
