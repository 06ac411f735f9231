/*
 * Opens the lobby directory to clients through a route that lists matches and a server function
 * that creates a lobby for its caller, both working on the same singleton.
 */
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Replication;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Server.Lobbies;

internal sealed class LobbiesFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<LobbyDirectory>();

    public void Map(Api api)
    {
        var lobbies = api.Get<LobbyDirectory>();
        api.Post<MatchQuery, ListedMatch[]>(Routes.Matches, (_, query) => lobbies.List(query));
        api.Rpc<JsonElement>(RpcIds.CreateLobby, (caller, request) =>
        {
            // A request that reads as null gives a lobby made from empty props.
            var lobby = lobbies.Create(caller.UserId, PropsJson.Read(request.GetRawText()) ?? []);
            return new Dictionary<string, string> { ["matchId"] = lobby.Id };
        });
    }
}
