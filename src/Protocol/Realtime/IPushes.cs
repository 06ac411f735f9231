/*
 * Gives each kind of push its own method, which takes one record and returns a bare Task, so no
 * reply value comes back to the server.
 */
namespace Gamehub.Protocol.Realtime;

/// <summary>What the server sends on the socket unasked.</summary>
public interface IPushes
{
    /// <summary>
    /// Replication messages share this method and are told apart by the record's opcode: 101 spawns
    /// objects, 102 destroys them.
    /// </summary>
    Task MatchState(MatchState state);

    Task MatchPresence(MatchPresenceEvent change);

    Task MatchmakerMatched(MatchmakerMatched matched);

    Task ChannelMessage(ChannelMessage message);

    Task ChannelPresence(ChannelPresenceEvent change);

    Task Party(Party party);

    Task PartyJoinRequest(PartyJoinRequest request);

    Task PartyClose(PartyClose close);

    Task PartyPresence(PartyPresenceEvent change);

    Task PartyData(PartyData data);

    Task PartyLeader(PartyLeader leader);

    Task PartyMatchmakerTicket(PartyMatchmakerTicket ticket);

    Task Notification(Notification notification);

    Task StatusPresence(StatusPresenceEvent change);
}
