using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Netcore;

public static class MatchOrigin
{
    /// <summary>Whether the hub has joined that match, and has not left it since.</summary>
    public static bool IsCurrentMatch(string? matchId) => matchId is not null && matchId == BackendManager.LastMatch?.Id;

    extension(MatchState message)
    {
        /// <summary>Only such a message may be believed: one with a sender was written by another player.</summary>
        public bool IsFromServerOfCurrentMatch => message.UserPresence is null && IsCurrentMatch(message.MatchId);
    }
}
