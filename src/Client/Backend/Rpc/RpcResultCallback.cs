namespace Gamehub.Client.Backend.Rpc;

/// <summary>The answer of most server functions.</summary>
public sealed class RpcResultCallback
{
    public bool success;
    public string? code;
    public string? message;
    public Dictionary<string, object?>? data;
}
