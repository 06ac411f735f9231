/*
 * Reports the cards a team has available as a count and two comma-separated lists, with the team's
 * cards object as self.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Team Available Cards Changed")]
[Menu("Custom/In-Game/Fistello/Cards/Team Available Cards Changed")]
[Description("Executed when Team available cards list changes")]
public sealed class EventFistelloTeamAvailableCardsChanged : FistelloEvent
{
    public Setter<double> m_SetAvailableCardsCount { get; init; } = Setter.None<double>();
    public Setter<string> m_SetAvailableCardInstanceIdsCsv { get; init; } = Setter.None<string>();
    public Setter<string> m_SetAvailableCardTypeIdsCsv { get; init; } = Setter.None<string>();

    protected override void OnEnable() => Listen<NetworkTeamCards, IReadOnlyList<CardInstanceData>>(
        h => InGameEventsHelperFistello.OnTeamAvailableCardsChanged += h,
        h => InGameEventsHelperFistello.OnTeamAvailableCardsChanged -= h,
        (team, cards) =>
        {
            // Both messages are logged before FireFrom tests the team, so they appear even for a
            // team that is gone and gets no run.
            Log.Message($"{team}");
            Log.Message($"availableCards: {cards.Count}");
            FireFrom(team, () =>
            {
                Write(m_SetAvailableCardsCount, cards.Count);
                // Both lists follow the order of cards, so equal positions mean the same card. Two
                // cards of type x with instances a and b give "a,b" and "x,x"; no cards give empty
                // text.
                Write(m_SetAvailableCardInstanceIdsCsv, string.Join(',', cards.Select(card => card.InstanceId)));
                Write(m_SetAvailableCardTypeIdsCsv, string.Join(',', cards.Select(card => card.CardId)));
            });
        });
}
