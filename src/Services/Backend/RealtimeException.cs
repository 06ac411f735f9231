using Gamehub.Protocol;

namespace Gamehub.Services.Backend;

/// <summary>A call on the socket was refused or, with the code <see cref="ErrorCode.Unavailable"/>, could not be made.</summary>
public sealed class RealtimeException(ErrorCode code, string message, Exception? cause = null) : Exception(message, cause)
{
    public ErrorCode Code => code;

    public override string ToString() => $"{Code}: {Message}";
}
