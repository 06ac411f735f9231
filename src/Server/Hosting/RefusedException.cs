using System.Diagnostics.CodeAnalysis;

namespace Gamehub.Server.Hosting;

/// <summary>
/// Refuses an HTTP call, a server function or a socket call. The caller gets the code and the message; nothing is logged.
/// </summary>
public sealed class RefusedException(ErrorCode code, string message) : Exception(message)
{
    public ErrorReply Reply => new(code, Message);

    public static void ThrowUnless(
        [DoesNotReturnIf(false)] bool condition, string message, ErrorCode code = ErrorCode.InvalidArgument)
    {
        if (!condition)
            throw new RefusedException(code, message);
    }
}
