namespace Gamehub.Server.Hosting;

/// <summary>What the game and the server that it starts for itself agree on.</summary>
public static class ServerProcess
{
    /// <summary>The server's option that says that a game started it.</summary>
    public const string ForGameOption = "--for-game";

    /// <summary>What the server ends with when it cannot start.</summary>
    public const int Failed = 1, PortTaken = 2;

    /// <summary>How long a server that a game started waits for a client or a match before it stops by itself.</summary>
    public static TimeSpan IdlePatience { get; } = TimeSpan.FromMinutes(5);

    public const string LogName = "server.log";

    /// <summary>Where a server that a game started writes its process id, beside its data.</summary>
    public static string PidFile(string dataDirectory) => Path.Combine(dataDirectory, "server", "server.pid");
}
