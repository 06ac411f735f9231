using Gamehub.Protocol.Accounts;

namespace Gamehub.Protocol.Social;

/// <summary>How another player stands to the one who asks.</summary>
public enum FriendState
{
    /// <summary>The client's mark for a player who was only searched for; the server never sends it.</summary>
    Searched = -1,
    Mutual = 0,
    RequestSent = 1,
    RequestReceived = 2,
    Blocked = 3,
}

/// <summary>Scenes keep it as JSON text, so the members' names and order matter.</summary>
public sealed record Friend(FriendState State, string UpdateTime, User _user);

/// <param name="Cursor">From an earlier page; null or empty for the first.</param>
public sealed record FriendQuery(FriendState State, int Limit, string? Cursor = null);

/// <param name="Cursor">Null on the last page.</param>
public sealed record FriendPage(IReadOnlyList<Friend> Friends, string? Cursor);
