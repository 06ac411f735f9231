using System.Collections.Concurrent;
using System.Text;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Services.Backend;

public sealed partial class RealtimeSocket
{
    private readonly ConcurrentDictionary<string, bool> _leftMatches = new();

    public Task<Match> CreateMatch(string? name = null) => Ask<Match>(SocketCalls.CreateMatch, name);

    /// <summary>The caller's continuation runs before the first state of the match is raised.</summary>
    public Task<Match> JoinMatch(string matchId, IReadOnlyDictionary<string, string>? metadata = null)
    {
        _queue.Add(() => _leftMatches.TryRemove(matchId, out _));
        return Ask<Match>(SocketCalls.JoinMatch, matchId, metadata);
    }

    /// <summary>From this call on nothing more of the match is raised, not even what is already on its way.</summary>
    public Task LeaveMatch(string matchId)
    {
        _leftMatches[matchId] = true;
        return Tell(SocketCalls.LeaveMatch, matchId);
    }

    /// <summary>
    /// Completes when the server has taken the message in. It goes to the match, never straight to other players.
    /// </summary>
    public Task SendMatchState(string matchId, long opCode, string state) =>
        Tell(SocketCalls.SendMatchState, matchId, opCode, Encoding.UTF8.GetBytes(state));

    public Task<MatchmakerTicket> AddMatchmaker(MatchmakerRequest request) =>
        Ask<MatchmakerTicket>(SocketCalls.AddMatchmaker, request);

    public Task RemoveMatchmaker(string ticket) => Tell(SocketCalls.RemoveMatchmaker, ticket);

    private bool HasLeft(string? matchId) => matchId is null || _leftMatches.ContainsKey(matchId);
}
