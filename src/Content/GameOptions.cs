using Gamehub.Content.Account;
using Gamehub.Protocol;

namespace Gamehub.Content;

/// <summary>What the host was told on its command line and by its environment.</summary>
public sealed record GameOptions
{
    /// <summary>The code of a language for this run, in place of the saved one.</summary>
    public string? Language { get; init; }

    public string ServerHost { get; init; } = ServerDefaults.Host;
    public int ServerPort { get; init; } = ServerDefaults.Port;
    public string ServerKey { get; init; } = ServerDefaults.Key;

    /// <summary>
    /// Sees to it that a server runs on this machine; it is asked before every sign-in. Null when the server is somebody else's.
    /// </summary>
    public Func<Task<LocalServerState>>? EnsureLocalServer { get; init; }

    /// <summary>Null when Google sign-in is not offered.</summary>
    public GoogleSettings? Google { get; init; }

    public bool IsDeveloperMode { get; init; }
}

public enum LocalServerState
{
    Running,

    /// <summary>A program that is no Gamehub server holds the port.</summary>
    PortTaken,

    /// <summary>The log says why.</summary>
    Failed,
}
