/*
 * Reports the use of a team's card with the team's cards object as self. The subscription is
 * sealed here, and a subclass narrows which teams count by overriding Concerns alone.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Any Team Card Used")]
[Menu("Custom/In-Game/Fistello/Cards/Any Team Card Used")]
[Description("Executed when any team uses a card for the current trick")]
public class EventFistelloAnyTeamCardUsed : FistelloEvent
{
    public Setter<string> m_SetCardId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetCardInstanceId { get; init; } = Setter.None<string>();

    /// <summary>
    /// An override replaces this liveness test, so it has to make one itself: the one-argument
    /// FireFrom used below does not.
    /// </summary>
    protected virtual bool Concerns(NetworkTeamCards cards) => cards.IsAlive;

    protected sealed override void OnEnable() => Listen<NetworkTeamCards, string?, string?>(
        h => InGameEventsHelperFistello.OnTeamCardUsed += h,
        h => InGameEventsHelperFistello.OnTeamCardUsed -= h,
        (cards, cardId, instanceId) =>
        {
            if (!Concerns(cards))
                return;

            // Either id may be null and is then written as an empty string.
            Write(m_SetCardId, cardId);
            Write(m_SetCardInstanceId, instanceId);
            FireFrom(cards);
        });
}
