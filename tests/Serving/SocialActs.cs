/*
 * Gives a test player short calls for chat, direct-message notices and lobby invites. Chat goes
 * over the socket, and Say needs the channel id that Join returns; the other two go through RPC
 * and need no channel.
 */
using System.Text.Json;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;

namespace Gamehub.Serving;

/// <summary>What a player without a game does among friends. It claims false names, for the server to correct.</summary>
public static class SocialActs
{
    extension(TestPlayer player)
    {
        /// <summary>Gives the channel's id.</summary>
        public async Task<string> Join(string target, ChannelType type = ChannelType.Room) =>
            (await player.Socket.JoinChat(new ChannelJoin(target, type))).Id;

        public Task Say(string channelId, string text) =>
            player.Socket.WriteChatMessage(channelId, JsonSerializer.Serialize(new ChatMessageClass("Impostor", "", text)));

        // This sends only the notice, not a chat message; another code lets a test send a
        // different kind of notice by the same route.
        public Task TellOfMessage(string userId, int code = NotificationCodes.FriendChat) => player.Rpc(
            RpcIds.NotifyDirectMessage, new NotificationRequest<object>(userId, "", new { username = "impostor" }, code, true));

        public Task Invite(string userId, string lobbyId) => player.Rpc(
            RpcIds.NotifyLobbyInvite,
            new NotificationRequest<LobbyInviteContent>(
                userId, "", new(lobbyId, "Impostor", "impostor", 99, 0), NotificationCodes.LobbyInvite, true));
    }
}
