/*
 * Holds the parties in memory and tells their members of arrivals, departures, changes of leader
 * and relayed data. Create and Join both end in Admit, and Leave, Drop and Kick in Remove, so
 * these two private methods alone change who is a member. Two dictionaries find a party by its id
 * and by its member's user id, and one gate guards them together with the member lists. Private
 * methods that touch this state expect the gate to be held. Nothing is stored, so parties end with
 * the process.
 */
using System.Security.Cryptography;
using System.Text;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Server.Accounts;
using Gamehub.Server.Realtime;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>The parties. A player is in at most one, through one connection; its oldest member leads it.</summary>
internal sealed class Parties(Users users, Relations relations)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, Gathering> _byId = [];
    /// <summary>
    /// Holds an entry for each user in a party's member list, so Admit and Remove must change both
    /// together.
    /// </summary>
    private readonly Dictionary<string, Gathering> _byUser = [];

    /// <summary>The id is short enough to be read out, and may be used again; the key is this party's for ever.</summary>
    public (string Id, string Key)? Of(string userId)
    {
        lock (_gate)
            return _byUser.GetValueOrDefault(userId) is { } party ? (party.Id, party.Key) : null;
    }

    public Party Create(Connection founder, bool isOpen, int maxSize)
    {
        ThrowUnless(maxSize is > 0 and <= SocialLimits.MostPartyMembers, "The size is out of range.");
        lock (_gate)
        {
            var party = new Gathering(FreeId(), isOpen, maxSize);
            // Has to come before Describe, because the leader is the first member and an empty
            // party has none. It also takes the founder out of any earlier party.
            Admit(party, founder);
            _byId[party.Id] = party;
            return party.Describe();
        }
    }

    public void Join(Connection newcomer, string partyId)
    {
        lock (_gate)
        {
            var party = _byId.GetValueOrDefault(partyId);
            // A player blocked by the leader gets the same answer as for an id that does not
            // exist.
            ThrowUnless(
                party is not null && !relations.HasBlocked(party.Leader.UserId, newcomer.UserId),
                "There is no such party.",
                ErrorCode.NotFound);
            // The test is by player, so a second connection of a member is refused too. A member
            // of another party may join and is moved by Admit.
            ThrowUnless(
                _byUser.GetValueOrDefault(newcomer.UserId) != party, "The caller is a member already.", ErrorCode.AlreadyExists);
            ThrowUnless(party.IsOpen, "The party is closed.", ErrorCode.PermissionDenied);
            ThrowUnless(party.Members.Count < party.MaxSize, "The party is full.", ErrorCode.ResourceExhausted);
            Admit(party, newcomer);
        }
    }

    public void Leave(Connection member, string partyId)
    {
        lock (_gate)
        {
            // Does nothing unless this very connection is the member; another socket of the same
            // player cannot end the membership.
            if (_byId.GetValueOrDefault(partyId)?.Members.Contains(member) == true)
                Remove(member.UserId);
        }
    }

    /// <summary>
    /// The gate is released between the two calls, which does no harm because Leave checks the
    /// membership again.
    /// </summary>
    public void Drop(Connection connection) => Leave(connection, Of(connection.UserId)?.Id ?? "");

    public void Kick(Connection leader, string partyId, string userId)
    {
        lock (_gate)
        {
            var party = Joined(leader, partyId);
            ThrowUnless(party.Leader == leader, "Only the leader may remove a member.", ErrorCode.PermissionDenied);
            // Leaders may name themselves, which then works like leaving.
            ThrowUnless(_byUser.GetValueOrDefault(userId) == party, "That is no member.", ErrorCode.NotFound);
            Remove(userId);
        }
    }

    /// <summary>The data is empty or a member's information. It goes to every member, the sender too.</summary>
    public void Relay(Connection sender, string partyId, long opCode, byte[] data)
    {
        // The user id and name that the client claims are replaced by the sender's own. This is
        // done before the gate is taken, so parsing does not hold up other parties.
        var content = data.Length == 0 ? "" : ClaimedJson.Rewrite<PartyDataUserInformation>(
            Encoding.UTF8.GetString(data),
            claimed => claimed with { UserId = sender.UserId, DisplayName = users.Find(sender.UserId)!.ShownName });
        var relayed = new PartyData(partyId, sender.Presence, opCode, Encoding.UTF8.GetBytes(content));
        lock (_gate)
        {
            // Membership is checked here, under the gate. Members who have blocked the sender are
            // passed over.
            foreach (var member in Joined(sender, partyId).Members.Where(one => !relations.HasBlocked(one.UserId, sender.UserId)))
                member.Send(client => client.PartyData(relayed));
        }
    }

    private Gathering Joined(Connection member, string partyId) =>
        _byId.GetValueOrDefault(partyId) is { } party && party.Members.Contains(member)
            ? party
            : throw new RefusedException(ErrorCode.PermissionDenied, "The caller is no member of that party.");

    private void Admit(Gathering party, Connection newcomer)
    {
        // Leaving the old party comes first, since a player has only one entry in the user index
        // and the new one would overwrite it.
        Remove(newcomer.UserId);
        var arrival = new PartyPresenceEvent(party.Id, [newcomer.Presence], []);
        // Sent before the newcomer is in the list, so only the earlier members get it. The
        // newcomer instead gets one event below with all members, itself included.
        party.Send(client => client.PartyPresence(arrival));
        party.Members.Add(newcomer);
        _byUser[newcomer.UserId] = party;

        // A client builds its list of members from presence events alone.
        var described = party.Describe();
        newcomer.Send(client => client.Party(described));
        newcomer.Send(client => client.PartyPresence(new PartyPresenceEvent(party.Id, described.Presences, [])));
    }

    private void Remove(string userId)
    {
        if (!_byUser.Remove(userId, out var party))
            return;

        var leaver = party.Members.Find(member => member.UserId == userId)!;
        // Read before the removal, which makes the next member the first and so the leader.
        var wasLeader = party.Leader == leaver;
        party.Members.Remove(leaver);
        // The leaver is already off the list, so it gets this closing push and none of those that
        // follow.
        leaver.Send(client => client.PartyClose(new PartyClose(party.Id)));
        // An empty party has no leader to describe, so it ends here and its id becomes free for a
        // new one.
        if (party.Members.Count == 0)
        {
            _byId.Remove(party.Id);
            return;
        }

        var described = party.Describe();
        party.Send(client => client.PartyPresence(new PartyPresenceEvent(party.Id, [], [leaver.Presence])));
        if (!wasLeader)
            return;

        // With members A, B and C, when A leaves, B is now first: B and C get the departure, then
        // the party as it stands, then B as leader. When B or C leaves instead, the departure is
        // all that is sent.
        party.Send(client => client.Party(described));
        party.Send(client => client.PartyLeader(new PartyLeader(party.Id, described.Leader)));
    }

    private string FreeId()
    {
        while (true)
        {
            // Draws again while the id is taken. The caller must hold the gate until the party is
            // stored, or two parties could get the same id.
            var id = RandomNumberGenerator.GetString("123456789", SocialLimits.PartyIdLength);
            if (!_byId.ContainsKey(id))
                return id;
        }
    }

    private sealed class Gathering(string id, bool isOpen, int maxSize)
    {
        public string Id => id;
        public string Key { get; } = Guid.NewGuid().ToString();
        public bool IsOpen => isOpen;
        public int MaxSize => maxSize;
        public List<Connection> Members { get; } = [];
        /// <summary>
        /// Members are appended as they arrive, so the first is the one who has been in longest.
        /// Reading this on an empty party throws.
        /// </summary>
        public Connection Leader => Members[0];

        public Party Describe() => new(id, isOpen, maxSize, Leader.Presence, [.. Members.Select(member => member.Presence)]);

        public void Send(Func<IPushes, Task> push) => Members.ForEach(member => member.Send(push));
    }
}
