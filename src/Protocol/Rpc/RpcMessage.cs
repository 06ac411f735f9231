namespace Gamehub.Protocol.Rpc;

/// <summary>A call of a server function, or its answer.</summary>
/// <param name="Payload">JSON text.</param>
public sealed record RpcMessage(string Id, string? Payload = null);
