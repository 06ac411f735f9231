using System.Text.Json;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Serving;

/// <summary>What a player without a game does in a lobby.</summary>
public static class LobbyMoves
{
    extension(TestPlayer player)
    {
        /// <summary>Creates a lobby and joins it; gives its id.</summary>
        public async Task<string> OpenLobby(string gameId, string name = "Tea time", int players = 4)
        {
            var reply =
                await player.Rpc(RpcIds.CreateLobby, new { match_name = name, game_mode = gameId, max_player_count = players });
            return (await player.Socket.JoinMatch(reply.GetProperty("matchId").GetString()!)).Id;
        }

        /// <summary>Completes when the server has dealt with the command.</summary>
        public Task Command(string matchId, long opCode, object payload) =>
            player.Socket.SendMatchState(matchId, opCode, JsonSerializer.Serialize(payload));

        public Task SetReady(string lobbyId) =>
            player.Command(lobbyId, LobbyOpcodes.ChangeCustomData, new { key = MemberKeys.Ready, value = true });
    }
}
