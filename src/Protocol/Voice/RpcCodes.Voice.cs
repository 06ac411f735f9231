/*
 * Joins the partial class RpcCodes, so its namespace ends in Rpc, not Voice.
 */
namespace Gamehub.Protocol.Rpc;

public static partial class RpcCodes
{
    public const string NotInMatch = "NOT_IN_MATCH";
}
