/*
 * Deals the team's selected cards to the HUD's entries by card id, and flags those that are
 * already used.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Hud.Cards;

[Menu("Custom/Hud/In-Games/Fistello/Team Cards Use HUD Setup")]
public sealed class InstructionFistelloTeamCardsUseHudSetup : TeamCardsHudInstruction
{
    public const string UsedVariable = "used";

    public Getter<GameObject?> m_TeamCardsObject { get; init; } = Objects.None;
    public string m_UsedVariableName { get; init; } = UsedVariable;

    protected override void Execute(ListRun run)
    {
        if (m_TeamCardsObject.Get<NetworkTeamCards>(run) is not { } team)
            return;

        // An id that the team can't resolve to a card id serves as its own card id.
        var held = team.SelectedCards.Where(id => id.Length > 0)
            .Select(id => new CardInstanceData(id, team.GetCardIdByInstanceId(id) ?? id));
        // An entry that got no card comes with an empty id and is set to false, which clears a
        // flag from an earlier run.
        HandOut(held, run, (entry, id) => entry.Set(m_UsedVariableName, id.Length > 0 && team.UsedCards.GetValueOrDefault(id)));
    }
}
