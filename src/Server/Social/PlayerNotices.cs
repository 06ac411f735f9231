/*
 * Lets one player send another a direct-message notice or a lobby invitation. Both public methods
 * end in Send, which checks the request, looks up the recipient and hands a Notice to
 * Notifications. Each passes Send a function that builds the content from the sender's stored
 * account, and the content a client supplies is not forwarded: Invite reads only the lobby id from
 * it.
 */
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Social;
using Gamehub.Server.Accounts;
using Gamehub.Server.Lobbies;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>The two notifications that one player may send another. Their content names the true sender and stakes.</summary>
internal sealed class PlayerNotices(Users users, LobbyDirectory lobbies, Notifications notifications)
{
    private const int LongestSubject = 128;

    public RpcResult TellOfMessage(Caller caller, NotificationRequest<object> request) =>
        Send(caller, request, NotificationCodes.FriendChat, sender => sender.AsSender());

    public RpcResult Invite(Caller caller, NotificationRequest<LobbyInviteContent> request)
    {
        // Missing content gives a null id, which still goes to the lookup. Mode and entry chips
        // are later read from the lobby found here.
        var lobbyId = request.content?.lobby_id;
        var lobby = lobbies.SettingsForInviter(caller.UserId, lobbyId);
        ThrowUnless(lobby is not null, "The caller may not invite to that lobby.", ErrorCode.PermissionDenied);
        return Send(
            caller,
            request,
            NotificationCodes.LobbyInvite,
            sender => new LobbyInviteContent(lobbyId, sender.ShownName, sender.Username, lobby.Mode.ModeId, lobby.EntryChips));
    }

    private RpcResult Send<T>(Caller caller, NotificationRequest<T> request, int code, Func<User, object> content)
    {
        ThrowUnless(request.code == code, "A player may not send that code.", ErrorCode.PermissionDenied);
        // A null subject passes, since comparing null with a number is false; 128 characters pass
        // and 129 are refused.
        ThrowUnless(!(request.subject?.Length > LongestSubject), "The subject is too long.");
        var recipient = users.Find(request.user_id ?? "")
            ?? throw new RefusedException(ErrorCode.NotFound, "There is no such player.");
        notifications.Send(recipient.Id!, new Notice(code, content(users.Find(caller.UserId)!))
        {
            SenderId = caller.UserId,
            Subject = request.subject ?? "",
            IsPersistent = request.persistent,
        });
        return RpcResult.Ok();
    }
}
