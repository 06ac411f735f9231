/*
 * Holds the steps of matchmaking: a request with a query and player counts, the ticket that stands
 * for it, and the match that carries the ticket again.
 */
namespace Gamehub.Protocol.Realtime;

/// <summary>
/// NumericProperties may be null here but not in MatchmakerUser.
/// </summary>
public sealed record MatchmakerRequest(
    string Query,
    int MinCount,
    int MaxCount,
    IReadOnlyDictionary<string, string> StringProperties,
    IReadOnlyDictionary<string, double>? NumericProperties = null);

public sealed record MatchmakerTicket(string Ticket);

/// <summary>Scenes keep it as JSON text, so the members' order matters.</summary>
public sealed record MatchmakerUser(
    IReadOnlyDictionary<string, double> NumericProperties,
    UserPresence Presence,
    IReadOnlyDictionary<string, string> StringProperties);

public sealed record MatchmakerMatched(string MatchId, string Ticket, string Token, IReadOnlyList<MatchmakerUser> Users);
