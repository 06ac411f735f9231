namespace Gamehub.Protocol.Realtime;

/// <summary>The names of the calls on the socket. A feature adds its own in a further part of this class.</summary>
public static partial class SocketCalls
{
    /// <summary>In the socket's address: whether the player is shown as online.</summary>
    public const string AppearOnlineParameter = "online";

    /// <summary>In the socket's address: the player's language tag.</summary>
    public const string LanguageParameter = "lang";

    /// <summary>Answers with the caller's own presence, once the server has taken the connection in.</summary>
    public const string WhoAmI = nameof(WhoAmI);

    public const string CreateMatch = nameof(CreateMatch);
    public const string JoinMatch = nameof(JoinMatch);
    public const string LeaveMatch = nameof(LeaveMatch);
    public const string SendMatchState = nameof(SendMatchState);
    public const string AddMatchmaker = nameof(AddMatchmaker);
    public const string RemoveMatchmaker = nameof(RemoveMatchmaker);
}

/// <summary>The answer to every call on the socket: its result, or why it was refused.</summary>
public sealed record CallReply<T>(T? Result, ErrorReply? Error = null);
