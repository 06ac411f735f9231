/*
 * Remembers which player ids each connection follows and pushes presence events to it. Follow
 * records ids and answers with the present state; Publish, Drop and Announce then report changes
 * to the followers. The lock covers the followed sets and also the reading and sending of a state,
 * so a follower gets its first state and later announcements in order. A block in either direction
 * hides both players from each other.
 */
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Server.Realtime;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>Who follows whose status. A player goes offline only with the last connection that shows as online.</summary>
internal sealed class Statuses(Connections connections, Relations relations)
{
    private const int LongestStatus = 2048;
    private const int MostFollowed = 2 * SocialLimits.MostRelations;

    private readonly Lock _gate = new();
    private readonly Dictionary<Connection, HashSet<string>> _followed = [];

    /// <summary>The follower is also sent an event that says how each of them stands, so it cannot miss a change.</summary>
    public UserPresence[] Follow(Connection follower, string?[] ids)
    {
        lock (_gate)
        {
            // Nulls and repeats are dropped before anything is counted.
            string[] added = [.. ids.OfType<string>().Distinct()];
            // The union is a new set, so a refusal below leaves the earlier one as it was. Ids
            // followed already do not count twice: 10 followed plus 5 named, 3 of them known,
            // makes 12.
            HashSet<string> all = [.. _followed.GetValueOrDefault(follower, []), .. added];
            ThrowUnless(all.Count <= MostFollowed, "Too many are followed.", ErrorCode.ResourceExhausted);
            ThrowUnless(added.All(id => Guid.TryParse(id, out _)), "That is no player's id.");
            _followed[follower] = all;

            // Blocked ids stay in the followed set but are left out of the event, so the follower
            // is not told that they are offline.
            var change = StatusOf([.. added.Where(id => MaySee(follower.UserId, id))]);
            if (added.Length > 0)
                follower.Send(client => client.StatusPresence(change));

            // Only those online are returned; the event also lists those offline.
            return [.. change.Joins];
        }
    }

    public void Unfollow(Connection follower, string?[] ids)
    {
        lock (_gate)
            _followed.GetValueOrDefault(follower)?.ExceptWith(ids.OfType<string>());
    }

    public void Publish(Connection connection, string? status)
    {
        // A null status passes the check and makes this connection appear offline.
        ThrowUnless(!(status?.Length > LongestStatus), "The status is too long.");
        (connection.Status, connection.AppearsOnline) = (status, status is not null);
        Announce(connection);
    }

    /// <summary>
    /// The connection is removed first so that the announcement is not sent to it as a follower.
    /// </summary>
    public void Drop(Connection connection)
    {
        lock (_gate)
            _followed.Remove(connection);

        Announce(connection);
    }

    /// <summary>Tells the followers of a connection's player how that player stands now.</summary>
    public void Announce(Connection changed)
    {
        lock (_gate)
        {
            var change = StatusOf([changed.UserId]);
            foreach (var (follower, ids) in _followed)
            {
                // Blocks are looked up at each announcement, so a new or lifted block counts
                // without following again.
                if (ids.Contains(changed.UserId) && MaySee(follower.UserId, changed.UserId))
                    follower.Send(client => client.StatusPresence(change));
            }
        }
    }

    private bool MaySee(string followerId, string userId) =>
        !relations.HasBlocked(followerId, userId) && !relations.HasBlocked(userId, followerId);

    private StatusPresenceEvent StatusOf(string[] ids)
    {
        // The last connection that appears online speaks for the player. If one of two goes
        // invisible, the other's presence is still reported, and the player is not listed as
        // offline.
        UserPresence[] online =
            [.. ids.Select(id => connections.Of(id).LastOrDefault(one => one.AppearsOnline)?.Presence).OfType<UserPresence>()];
        var offline = ids.Except(online.Select(presence => presence.UserId))
            .Select(id => new UserPresence(Persistence: false, SessionId: "", Status: null, Username: "", id));
        return new(online, [.. offline]);
    }
}
