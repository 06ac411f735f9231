/*
 * Rebuilds a friend list, whose entries are JSON strings, on each presence event and then fires
 * the trigger. Reorder sorts the entries into three groups by what IsOnlineAfter says and writes
 * them back in one go.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Records;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Status;

/// <summary>Moves friends who came online to the front of a list, and those who went offline to its end.</summary>
[Title("Users Status Presence Changed"), Menu("Backend/Users/Users Status Presence Changed")]
[Description("Executed when Users Status Presence Changed")]
public sealed class OnUserStatusPresenceChanged : BackendTriggerEvent
{
    public required Getter<ListVariable?> m_Friends { get; init; }

    protected override void ListenTo(BackendManager hub) => Listen<StatusPresenceEvent>(
        h => hub.EventUsersStatusPresenceChanged += h, h => hub.EventUsersStatusPresenceChanged -= h, Reorder);

    private void Reorder(StatusPresenceEvent change)
    {
        List<object?> front = [], middle = [], end = [];
        foreach (var entry in m_Friends.Items(Args))
        {
            var friend = JsonFormat.Records.ReadOrNull<MyApiFriend>(entry as string);
            if (friend?.User is { } user && IsOnlineAfter(change, user.Id) is { } isOnline)
            {
                // Changed before the friend is written, so that the stored JSON carries the new
                // state.
                user.Online = isOnline;
                (isOnline ? front : end).Add(JsonFormat.Records.Write(friend));
            }
            else
            {
                // Entries that the event does not concern, or that hold no readable user, stay
                // unchanged and in order.
                middle.Add(entry);
            }
        }

        // From A, B, C, D, with B and D joining and A leaving, the list becomes D, B, C, A.
        front.Reverse();
        if (front.Count + end.Count > 0)
            m_Friends.Get(Args)?.Fill<object?>([.. front, .. middle, .. end]);

        Fire();
    }

    /// <summary>Null when the event does not concern the user. A leave counts after a join.</summary>
    private static bool? IsOnlineAfter(StatusPresenceEvent change, string? userId) =>
        change.Leaves.Any(left => left.UserId == userId) ? false
        : change.Joins.Any(joined => joined.UserId == userId) ? true
        : null;
}
