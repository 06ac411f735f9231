using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Matches;

/// <summary>A player who is present in a match, as a presence list keeps one in JSON text.</summary>
public sealed class UserPresenceWrapper
{
    public bool Persistence;
    public string? SessionId;
    public string? Status;
    public string? Username;
    public string? UserId;

    /// <summary>What the lobby keeps of this player, such as the seat and the ready flag.</summary>
    public Dictionary<string, object?>? CustomData = [];

    public UserPresenceWrapper() { }

    public UserPresenceWrapper(IUserPresence presence) => (Persistence, SessionId, Status, Username, UserId) =
        (presence.Persistence, presence.SessionId, presence.Status, presence.Username, presence.UserId);
}
