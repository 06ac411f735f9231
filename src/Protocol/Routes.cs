namespace Gamehub.Protocol;

/// <summary>
/// The server's paths. Every call is a POST of one JSON record, answered by one or by an <see cref="ErrorReply"/>.
/// </summary>
public static partial class Routes
{
    /// <summary>Answers a GET, without any key, with <see cref="Greeting"/>: this tells our server from other programs.</summary>
    public const string Hello = "/hello";
    public const string Greeting = "Gamehub server";

    /// <summary>The header of the greeting that names the build of the server, so that a game can tell an older one.</summary>
    public const string BuildHeader = "X-Server-Build";

    /// <summary>A game on this machine that quits in order: its server may stop once nobody else is connected.</summary>
    public const string Leaving = "/local/leaving";

    /// <summary>A game of another build asks the server on this machine to stop as soon as no match runs on it.</summary>
    public const string Retire = "/local/retire";

    /// <summary>The header that carries the server key, on the calls that are made without a session.</summary>
    public const string KeyHeader = "X-Server-Key";

    public const string Socket = "/socket";

    public const string SignIn = "/api/session/sign-in";
    public const string Refresh = "/api/session/refresh";
    public const string SignOut = "/api/session/sign-out";

    public const string Account = "/api/account";
    public const string UpdateAccount = "/api/account/update";
    public const string Link = "/api/account/link";
    public const string Unlink = "/api/account/unlink";
    public const string Users = "/api/users";

    public const string Rpc = "/api/rpc";
    public const string ReadStorage = "/api/storage/read";
    public const string ListStorage = "/api/storage/list";
    public const string Leaderboard = "/api/leaderboard";
    public const string Matches = "/api/matches";
}
