using Gamehub.Protocol.Rpc;

namespace Gamehub.Server.Hosting;

/// <summary>
/// The answer of most server functions. A refusal that the player is to be told of is such an answer, not an error.
/// </summary>
public sealed record RpcResult(bool Success, string Code, string Message, object? Data = null)
{
    public static RpcResult Ok(object? data = null) => new(true, RpcCodes.Ok, "", data);

    public static RpcResult Refused(string code, string message) => new(false, code, message);
}
