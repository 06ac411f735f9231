/*
 * Describes a party as a whole and then its single changes, each of which names its party by
 * PartyId so that the receiver can tell which one it concerns.
 */
namespace Gamehub.Protocol.Realtime;

public sealed record Party(string Id, bool Open, int MaxSize, UserPresence Leader, IReadOnlyList<UserPresence> Presences);

public sealed record PartyJoinRequest(string PartyId, IReadOnlyList<UserPresence> Presences);

public sealed record PartyClose(string PartyId);

public sealed record PartyPresenceEvent(string PartyId, IReadOnlyList<UserPresence> Joins, IReadOnlyList<UserPresence> Leaves);

/// <param name="Presence">The sender.</param>
/// <param name="Data">UTF-8 text.</param>
public sealed record PartyData(string PartyId, UserPresence Presence, long OpCode, byte[] Data);

public sealed record PartyLeader(string PartyId, UserPresence Presence);

/// <summary>
/// Adds the party's id to what a plain MatchmakerTicket holds.
/// </summary>
public sealed record PartyMatchmakerTicket(string PartyId, string Ticket);
