/*
 * Reports the cards a team has selected as a count and a comma-separated list of the received ids,
 * with the team's cards object as self. There is no filter by team.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Team Selected Cards Changed")]
[Menu("Custom/In-Game/Fistello/Cards/Team Selected Cards Changed")]
[Description("Executed when Team selected cards list changes")]
public sealed class EventFistelloTeamSelectedCardsChanged : FistelloEvent
{
    public Setter<double> m_SetSelectedCardsCount { get; init; } = Setter.None<double>();
    public Setter<string> m_SetSelectedCardInstanceIdsCsv { get; init; } = Setter.None<string>();

    protected override void OnEnable() => Listen<NetworkTeamCards, IReadOnlyList<string>>(
        h => InGameEventsHelperFistello.OnTeamSelectedCardsChanged += h,
        h => InGameEventsHelperFistello.OnTeamSelectedCardsChanged -= h,
        (team, selected) => FireFrom(team, () =>
        {
            // When the selection is cleared this writes 0 and an empty text, and the trigger still
            // runs.
            Write(m_SetSelectedCardsCount, selected.Count);
            Write(m_SetSelectedCardInstanceIdsCsv, string.Join(',', selected));
        }));
}
