/*
 * Gives the social tests short calls on a player and turns refusals into error codes. The lists
 * ask for one page of at most 100 entries and follow no cursor.
 */
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Social;

internal static class SocialPlayers
{
    extension(TestPlayer player)
    {
        public async Task<string[]> Related(FriendState state) =>
            [.. (await player.Client.ListFriends(player.Session, new(state, 100))).Friends.Select(one => one._user.DisplayName!)];

        public async Task<IReadOnlyList<Notification>> Unread() =>
            (await player.Client.ListNotifications(player.Session, new(100))).Notifications;

        public async Task<string[]> History(string channelId) =>
            [.. (await player.Client.ListChannelMessages(player.Session, new(channelId, 100))).Messages.Select(TextOf)];
    }

    public static string TextOf(ChannelMessage message) =>
        JsonSerializer.Deserialize<ChatMessageClass>(message.Content)!.message!;

    /// <summary>
    /// Null means that the call went through. Only the two exceptions that carry a code are turned
    /// into one; any other is thrown on, so that a broken test does not pass for a refusal.
    /// </summary>
    public static async Task<ErrorCode?> RefusalOf(Task call) => await Record.ExceptionAsync(() => call) switch
    {
        ApiException error => error.Code,
        RealtimeException error => error.Code,
        null => null,
        var other => throw other,
    };
}
