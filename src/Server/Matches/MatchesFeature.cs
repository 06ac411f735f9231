/*
 * Wires matchmaking, running games and their stakes into the server. AddServices registers the
 * shared singletons; Map then fetches them, refunds leftover stakes, hooks the closing of
 * connections and registers two calls, one to get a quick match and one to give up a running game.
 * QuickMatch turns refusals into ordinary replies.
 */
using System.Text.Json.Serialization;
using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Matchmaking;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Modes;
using Gamehub.Server.Realtime;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Server.Matches;

internal sealed class MatchesFeature : IFeature
{
    public string Schema => Stakes.Schema;

    /// <summary>
    /// Singletons, because the queue and the matches live in these objects' memory and every caller
    /// must reach the same ones.
    /// </summary>
    public void AddServices(IServiceCollection services) =>
        services.AddSingleton<MatchRegistry>().AddSingleton<Stakes>().AddSingleton<GameHost>().AddSingleton<Matchmaker>();

    public void Map(Api api)
    {
        var registry = api.Get<MatchRegistry>();
        var stakes = api.Get<Stakes>();
        var matchmaker = api.Get<Matchmaker>();

        // Matches live in memory, so whatever is at stake now belongs to one that a stop cut short.
        stakes.Refund();
        api.Get<Connections>().Closed += connection =>
        {
            // Without a ticket id this withdraws whichever ticket the connection has, so later
            // players are not matched with someone gone.
            matchmaker.Remove(connection);
            registry.LeaveAll(connection);
        };

        api.Rpc<QuickMatchRequest>(RpcIds.QuickMatch, (caller, request) => QuickMatch(matchmaker, caller, request));
        api.Rpc<RemoveRequest>(RpcIds.RemoveActiveMatch, (caller, request) =>
        {
            // An empty list is refused too, because Any alone would let it through.
            if (request.UserIds.Length == 0 || request.UserIds.Any(userId => userId != caller.UserId))
                return RpcResult.Refused(MatchRefusals.Invalid, "A player can give up only their own match.");

            (registry.Find(stakes.MatchOf(caller.UserId)) as GameRoom)?.Forfeit(caller.UserId);
            // Also the answer when the caller has no game to forfeit.
            return RpcResult.Ok();
        });
    }

    private static QuickMatchReply QuickMatch(Matchmaker matchmaker, Caller caller, QuickMatchRequest request)
    {
        try
        {
            var mode = ModeCatalog.Find(request.Mode)
                ?? throw new RefusedException(ErrorCode.NotFound, MatchRefusals.UnknownMode);
            return new QuickMatchReply(
                matchmaker.QuickMatch(caller.UserId, mode, request.MaxPlayers, request.SeatNumber), null, RpcCodes.Ok);
        }
        catch (RefusedException refusal)
        {
            // The refusal's message goes out as the reply's code, so an unknown mode yields
            // MatchRefusals.UnknownMode.
            return new QuickMatchReply(null, "No match could be made.", refusal.Message);
        }
    }

    /// <summary>
    /// The zero defaults are usable: TableSize raises 0 players to the mode's minimum, and seat 0
    /// is no seat's number, so the caller gets the first.
    /// </summary>
    private sealed record QuickMatchRequest(
        string Mode, [property: JsonPropertyName("maxPlayers")] int MaxPlayers =
            0, [property: JsonPropertyName("seatNumber")] int SeatNumber = 0);

    private sealed record QuickMatchReply([property: JsonPropertyName("matchId")] string? MatchId, string? Error, string Code);

    private sealed record RemoveRequest(string?[] UserIds);
}
