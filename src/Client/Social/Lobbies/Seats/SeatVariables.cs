using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Seats;

/// <summary>The name variables of a seat object. A seat is given only those that it declares.</summary>
public static class SeatVariables
{
    public const string SlotNumber = "Slot-Number";

    /// <summary>Empty on a free seat.</summary>
    public const string UserId = "UserId";

    public const string Username = "Username";
    public const string SessionId = "SessionId";
    public const string Ready = MemberKeys.Ready;
    public const string Avatar = MemberKeys.Avatar;

    /// <summary>The seat's place, from 1, among those that the lobby's size uses.</summary>
    public const string RemapSlot = "Remap-Slot";

    /// <summary>The variables of each entry of a list of seats; null for an entry that has none.</summary>
    internal static LocalNameVariables?[] In(Getter<ListVariable?> seats, Args args) =>
        [.. seats.Items(args).Select(seat => (seat as GameObject).IfAlive()?.GetComponent<LocalNameVariables>())];

    internal static void Occupy(this LocalNameVariables seat, string? userId, string? username, string? sessionId)
    {
        seat.Set(UserId, userId);
        seat.Set(Username, username);
        seat.Set(SessionId, sessionId);
    }
}
