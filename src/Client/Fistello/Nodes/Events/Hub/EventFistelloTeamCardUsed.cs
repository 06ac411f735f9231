/*
 * Narrows the inherited trigger to one team's cards object.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Team Card Used")]
[Menu("Custom/In-Game/Fistello/Cards/Team Card Used")]
[Description("Executed when a team card is used for the current trick")]
public sealed class EventFistelloTeamCardUsed : EventFistelloAnyTeamCardUsed
{
    public Getter<GameObject?> m_TeamCardsObject { get; init; } = Objects.None;

    /// <summary>
    /// Accepts includes the liveness test of the replaced base method; an unset object accepts
    /// every living team.
    /// </summary>
    protected override bool Concerns(NetworkTeamCards cards) => Accepts(m_TeamCardsObject, cards);
}
