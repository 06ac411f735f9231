using Gamehub.Protocol;

namespace Gamehub.Services.Backend;

/// <summary>The server answered an HTTP call with an error.</summary>
public sealed class ApiException(long statusCode, ErrorCode code, string message) : Exception(message)
{
    /// <summary>The HTTP status.</summary>
    public long StatusCode => statusCode;

    public ErrorCode Code => code;

    public int GrpcStatusCode => (int)code;

    public override string ToString() => $"Status {StatusCode}: {Message} (gRPC code {GrpcStatusCode})";
}
