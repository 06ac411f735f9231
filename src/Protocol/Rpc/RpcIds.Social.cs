/*
 * Names the user search and player notifications in literals, which renaming a constant leaves
 * unchanged.
 */
namespace Gamehub.Protocol.Rpc;

public static partial class RpcIds
{
    public const string SearchUsers = "search_users";
    public const string NotifyDirectMessage = "notify_direct_message";
    public const string NotifyLobbyInvite = "notify_lobby_invite";
}
