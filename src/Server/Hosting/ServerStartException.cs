namespace Gamehub.Server.Hosting;

/// <summary>The server cannot start. The message is one line for whoever started it.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause)
{
    public bool IsPortTaken { get; init; }
}
