using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Matchmaking;
using Gamehub.Server.Matches.Rooms;

namespace Gamehub.Server.Realtime;

public sealed partial class RealtimeHub
{
    /// <summary>The only match that a client can make by itself is a sandbox, which has no name.</summary>
    public Match CreateMatch(string? name) => Get<MatchRegistry>().Join(Me, Get<GameHost>().OpenSandbox(Me.UserId).Id);

    public Match JoinMatch(string matchId, Dictionary<string, string>? metadata) =>
        matchId == SandboxNames.NewMatchId ? CreateMatch(null) : Get<MatchRegistry>().Join(Me, matchId);

    /// <summary>In a game this only stops the messages; the seat stays the player's.</summary>
    public void LeaveMatch(string matchId) => Get<MatchRegistry>().Find(matchId)?.Leave(Me);

    public void SendMatchState(string matchId, long opCode, byte[] state) =>
        Get<MatchRegistry>().Find(matchId)?.Receive(Me, opCode, state);

    public MatchmakerTicket AddMatchmaker(MatchmakerRequest request) => Get<Matchmaker>().Add(Me, request);

    public void RemoveMatchmaker(string ticket) => Get<Matchmaker>().Remove(Me, ticket);
}
