/*
 * Fires when the hub reports leaving a match whose label names the wanted type.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Matches;

[Menu("Custom/Menu/Lobby/Leaved Match")]
public sealed class EventBackendLeavedMatch : BackendTriggerEvent
{
    public Getter<string> m_MatchType { get; init; } = "";

    protected override void ListenTo(BackendManager hub) =>
        Listen<Match?>(h => hub.EventBackendLeaveMatch += h, h => hub.EventBackendLeaveMatch -= h, match =>
        {
            // A label without a type, or with one that is not text, gives null here, which does
            // not equal even an empty m_MatchType.
            if (MatchLabel.Parse(match?.Label)?.GetValueOrDefault(LobbyKeys.MatchType) as string == m_MatchType.Get(Args))
                Fire();
        });
}
