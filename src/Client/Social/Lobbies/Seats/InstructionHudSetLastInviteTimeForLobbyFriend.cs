/*
 * Stamps the invite rows of one friend. The base class walks the rows and writes the time where
 * Concerns agrees.
 */
using Gamehub.Client.Social.Friends;

namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>Changes only a row that has a time already.</summary>
[Menu("Custom/Hud/Menu/Lobby/Set Last Invite Time for Lobby Friend")]
public sealed class InstructionHudSetLastInviteTimeForLobbyFriend : InviteTimeInstruction
{
    public Getter<string> m_UserId { get; init; } = "";

    public override string ToString() => $"{Caption} {m_UserId}";

    /// <summary>
    /// An empty or non-text id never matches, so an empty m_UserId changes nothing.
    /// </summary>
    protected override bool Concerns(Dictionary<string, object?> row, Args args) =>
        row.GetValueOrDefault(FriendRow.UserId) is string { Length: > 0 } id && id == m_UserId.Get(args)
            && row.ContainsKey(TimeVariable);
}
