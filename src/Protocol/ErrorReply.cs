namespace Gamehub.Protocol;

/// <summary>Why a call was refused. The numbers are the gRPC status codes.</summary>
public enum ErrorCode
{
    Unknown = 2,
    InvalidArgument = 3,
    NotFound = 5,
    AlreadyExists = 6,
    PermissionDenied = 7,
    ResourceExhausted = 8,
    FailedPrecondition = 9,
    Internal = 13,
    Unavailable = 14,
    Unauthenticated = 16,
}

public sealed record ErrorReply(ErrorCode Code, string Message);
