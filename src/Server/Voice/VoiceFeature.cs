/*
 * Hands out voice tokens over RPC and maps the WebSocket endpoint that accepts them. IssueToken
 * stores a pass in VoiceTokens, and VoiceRelay looks it up when the player connects, so both must
 * share the one singleton.
 */
using System.Text.Json.Serialization;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Accounts;
using Gamehub.Server.Matches.Rooms;
using Microsoft.AspNetCore.Builder;

namespace Gamehub.Server.Voice;

internal sealed class VoiceFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<VoiceTokens>().AddSingleton<VoiceRelay>();

    public void Map(Api api)
    {
        // Without this middleware a request is not recognised as a WebSocket, and the relay would
        // refuse it.
        api.App.UseWebSockets();
        api.App.MapGet(Routes.Voice, api.Get<VoiceRelay>().Serve);
        api.Rpc<TokenRequest>(RpcIds.VoiceRoomToken, (caller, request) => IssueToken(api, caller, request));
    }

    // The name in the room is the account's, not the request's, so that nobody can pass for somebody else.
    private static object IssueToken(Api api, Caller caller, TokenRequest request)
    {
        var match = api.Get<MatchRegistry>().Find(request.RoomName);
        // The stay found here goes into the pass; when it is cancelled, the pass is void and an
        // open visit ends.
        if (request.Identity != caller.UserId || match?.StayOf(caller.UserId) is not { } stay)
            return RpcResult.Refused(RpcCodes.NotInMatch, "A voice token is only for oneself, and for a match that one is in.");

        // An unknown account and an empty display name both fall back to the caller's username.
        var name = api.Get<Users>().Find(caller.UserId)?.DisplayName is { Length: > 0 } given ? given : caller.Username;
        var (token, expiresAt) = api.Get<VoiceTokens>().Issue(request.RoomName, caller.UserId, name, stay);
        return new TokenReply(Success: true, token, expiresAt.ToUnixTimeSeconds());
    }

    private sealed record TokenRequest([property: JsonPropertyName("roomName")] string RoomName, string Identity);

    private sealed record TokenReply(bool Success, string Token, long ExpiresAt);
}
