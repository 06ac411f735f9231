/*
 * Passes a matchmaker result from the hub to the scene: the ticket, the match id and the matched
 * users. The outputs are written before Fire, so the triggered list can read them. Joining the
 * match is left to others.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matchmaking;

[Menu("Custom/Menu/Lobby/Received MatchMaker Match")]
public sealed class EventBackendReceiveMatchMaker : BackendTriggerEvent
{
    public Setter<string> m_SetMatchId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetTicket { get; init; } = Setter.None<string>();

    /// <summary>Receives each matched user as JSON text. It is found without the trigger's self and target.</summary>
    public Getter<ListVariable?> m_CollectPresences { get; init; } = Getter.None<ListVariable?>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<MatchmakerMatched>(h => hub.EventReceivedMatchMaked += h, h => hub.EventReceivedMatchMaked -= h, matched =>
        {
            // The setter is read back first, so a variable that already holds this ticket is not
            // written again.
            if (m_SetTicket.Get(Args) != matched.Ticket)
                m_SetTicket.Set(matched.Ticket, Args);
            m_SetMatchId.Set(matched.MatchId, Args);
            m_CollectPresences.Get(new Args())?.Fill(matched.Users.Select(JsonFormat.Records.Write));
            Fire();
        });
}
