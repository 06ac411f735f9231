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
            await hub.Socket.LeaveMatch(matchId);
            hub.SetMatch(null);
        }
        catch (RealtimeException error)
        {
            Fail(run, $"Failed to Leave match: {error.Describe()}");
        }
    }
}
