/*
 * Adds the match and lobby functions; only QuickMatch's text starts with "rpc_".
 */
namespace Gamehub.Protocol.Rpc;

public static partial class RpcIds
{
    public const string QuickMatch = "rpc_quickmatch";
    public const string RemoveActiveMatch = "remove_active_match";
    public const string CreateLobby = "create_lobby";
}
