/*
 * Leaves a match by its id over the socket, then clears the hub's match if it is still the one
 * held before the request. An empty id or a refusal is logged and stops the list.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Matches;

[Title("Leave Match"), Menu("Custom/Main/Lobby/Leave Match")]
public sealed class InstructionLeaveMatch : MatchInstruction
{
    public Getter<string> m_MatchId { get; init; } = "";

    protected override async Task Run(BackendManager hub, ListRun run)
    {
        var matchId = m_MatchId.Get(run);
        if (!Require(run, matchId, "MatchId is Null"))
            return;

        try
        {
            // The answer to a later join can overtake this one, and that match must stay.
            var current = BackendManager.LastMatch;
            await hub.Socket.LeaveMatch(matchId);
            // If match A was current and a join put B in its place during the await, the
            // references differ and B is kept.
            if (ReferenceEquals(current, BackendManager.LastMatch))
                hub.SetMatch(null);
        }
        catch (RealtimeException error)
        {
            Fail(run, $"Failed to Leave match: {error.Describe()}");
        }
    }
}
