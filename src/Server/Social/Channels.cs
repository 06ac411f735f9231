/*
 * Keeps the list of chat memberships in memory and sends messages and presence changes to the
 * members of a channel. A membership belongs to a connection, not a player, so one player can be
 * in a channel twice through two sockets. Join resolves the client's request to an address and
 * adds a member; Write composes a message, keeps it if the writer joined with persistence, and
 * delivers it. One gate guards the list. Parties decides who still belongs to a group channel, and
 * ChatHistory stores what is kept.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Server.Accounts;
using Gamehub.Server.Realtime;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>Who is in which chat channel, and the delivery of what they write.</summary>
internal sealed class Channels(Users users, Relations relations, Parties parties, ChatHistory history, TimeProvider time)
{
    /// <summary>
    /// The limit counts the channels of one connection: the 32nd join finds 31 and passes, the 33rd
    /// finds 32 and is refused.
    /// </summary>
    private const int MostPerConnection = 32;

    /// <summary>
    /// Guards the member list and keeps changes and their announcements in one order. Code that
    /// holds it calls into Parties, which takes its own gate, so Parties must not call back into
    /// this class while holding that one.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly List<Member> _members = [];

    public Channel Join(Connection connection, ChannelJoin join)
    {
        var address = Resolve(connection.UserId, join);
        lock (_gate)
        {
            // Joining again adds and announces nothing and returns the current channel. The
            // persistence and hidden choices of the first join stay in force until the connection
            // leaves.
            if (Find(connection, address.Id) is null)
            {
                var count = _members.Count(member => member.Connection == connection);
                ThrowUnless(count < MostPerConnection, "Too many channels.", ErrorCode.ResourceExhausted);
                var member = new Member(connection, address, join.Persistence, join.Hidden);
                _members.Add(member);
                // Sent after the member is added, so the newcomer also receives its own arrival
                // unless it joined hidden.
                Announce(member, new ChannelPresenceEvent(address.Id, [member.Presence], []));
            }

            // Here the joiner's own blocks count: players whom it has blocked are left out, as are
            // hidden members. The joiner itself is listed unless it is hidden.
            var shown = In(address).Where(other => !other.IsHidden && !relations.HasBlocked(connection.UserId, other.UserId));
            return new Channel(address.Id, RoomNameOf(address), [.. shown.Select(other => other.Presence)]);
        }
    }

    public void Leave(Connection connection, string channelId)
    {
        lock (_gate)
        {
            if (Find(connection, channelId) is { } member)
                Remove(member);
        }
    }

    public void Drop(Connection connection)
    {
        // FindAll makes a new list, so Remove can change the member list while this one is walked.
        lock (_gate)
            _members.FindAll(member => member.Connection == connection).ForEach(Remove);
    }

    public void Write(Connection connection, string channelId, string content)
    {
        lock (_gate)
        {
            // Membership is looked up for this very connection, and Admits is asked again because
            // a party member may have left the party since joining its channel.
            var writer = Find(connection, channelId);
            ThrowUnless(
                writer is not null && Admits(writer.Address, writer.UserId),
                "Only a member may write.",
                ErrorCode.PermissionDenied);
            var message = Compose(writer, content);

            // What a blocked player writes in private is not kept either, or it would arrive when the block is lifted.
            var addressee = message.UserIdOne == writer.UserId ? message.UserIdTwo : message.UserIdOne;
            if (writer.IsPersistent && !relations.HasBlocked(addressee ?? "", writer.UserId))
                history.Add(message);

            // The writer is a member too and so gets its own message back.
            Deliver(writer, client => client.ChannelMessage(message));
        }
    }

    public ChannelHistory History(Caller caller, ChannelHistoryQuery query)
    {
        // The reader need not have joined: Admits alone decides. A room is therefore open to every
        // caller, a direct channel to its two players and a group channel to the party's present
        // members. A text that is no id gets the same refusal as a channel of others.
        var address = ChannelAddress.Parse(query.ChannelId);
        ThrowUnless(
            address is not null && Admits(address, caller.UserId),
            "The channel is not the caller's.",
            ErrorCode.PermissionDenied);
        return history.Latest(address.Id, caller.UserId, query.Limit);
    }

    private static string? RoomNameOf(ChannelAddress address) => address.Type == ChannelType.Room ? address.First : null;

    /// <summary>
    /// A room goes through its id and back so that Parse applies the rule for names: the target
    /// "a:b" becomes "Room:a:b", splits into three pieces and is refused. A group is asked for by
    /// the party's short id but addressed by its key, so a later party with the same id gets
    /// another channel.
    /// </summary>
    private ChannelAddress Resolve(string userId, ChannelJoin join) => join.Type switch
    {
        ChannelType.Room => ChannelAddress.Parse(new ChannelAddress(join.Type, join.Target).Id),
        ChannelType.DirectMessage when join.Target != userId && users.Find(join.Target) is not null =>
            ChannelAddress.Between(userId, join.Target),
        ChannelType.Group when parties.Of(userId) is { } party && party.Id == join.Target => new(join.Type, party.Key),
        _ => null,
    } ?? throw new RefusedException(ErrorCode.NotFound, "There is no such channel.");

    // Asked at every delivery, because a player may have left the party without leaving its channel.
    private bool Admits(ChannelAddress address, string userId) => address.Type switch
    {
        ChannelType.DirectMessage => address.First == userId || address.Second == userId,
        ChannelType.Group => parties.Of(userId)?.Key == address.First,
        _ => true,
    };

    private ChannelMessage Compose(Member writer, string content)
    {
        var sender = users.Find(writer.UserId)!;
        var address = writer.Address;
        var now = ServerJson.Timestamp(time.GetUtcNow());
        return new ChannelMessage
        {
            ChannelId = address.Id,
            Content = ClaimedJson.Rewrite<ChatMessageClass>(content, claimed =>
            {
                // A missing text has a null length, and comparing null with a number gives false,
                // so it is refused here as well.
                ThrowUnless(
                    claimed.message?.Length <= ChatMessageClass.LongestMessage && DisplayNames.HasVisible(claimed.message),
                    "The text is missing, blank or too long.");
                return claimed with { displayName = sender.ShownName, avatar = sender.AvatarUrl };
            }),
            CreateTime = now,
            GroupId = address.Type == ChannelType.Group ? address.First : null,
            MessageId = Guid.NewGuid().ToString(),
            Persistent = writer.IsPersistent,
            RoomName = RoomNameOf(address),
            SenderId = writer.UserId,
            UpdateTime = now,
            UserIdOne = address.Type == ChannelType.DirectMessage ? address.First : null,
            UserIdTwo = address.Second,
            Username = sender.Username!,
        };
    }

    private Member? Find(Connection connection, string channelId) =>
        _members.Find(member => member.Connection == connection && member.Address.Id == channelId);

    /// <summary>
    /// Address is a record and compares by value, so members who joined separately still match.
    /// Those who have left the party are filtered out though their entry remains.
    /// </summary>
    private IEnumerable<Member> In(ChannelAddress address) =>
        _members.Where(member => member.Address == address && Admits(address, member.UserId));

    private void Remove(Member member)
    {
        // Removed before the announcement, so the leaving connection is not told of its own
        // departure.
        _members.Remove(member);
        Announce(member, new ChannelPresenceEvent(member.Address.Id, [], [member.Presence]));
    }

    private void Announce(Member member, ChannelPresenceEvent change)
    {
        if (!member.IsHidden)
            Deliver(member, client => client.ChannelPresence(change));
    }

    private void Deliver(Member from, Func<IPushes, Task> push)
    {
        // The recipient's blocks count here, not the sender's: a member who has blocked the sender
        // gets nothing from it.
        foreach (var member in In(from.Address).Where(member => !relations.HasBlocked(member.UserId, from.UserId)))
            member.Connection.Send(push);
    }

    private sealed record Member(Connection Connection, ChannelAddress Address, bool IsPersistent, bool IsHidden)
    {
        public string UserId => Connection.UserId;
        /// <summary>
        /// Computed at each read from the connection's current presence, with the status left out.
        /// </summary>
        public UserPresence Presence => Connection.Presence with { Persistence = IsPersistent, Status = null };
    }
}
