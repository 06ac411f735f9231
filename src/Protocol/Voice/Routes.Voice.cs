namespace Gamehub.Protocol;

public static partial class Routes
{
    /// <summary>
    /// The voice relay's WebSocket. The room token travels as a bearer token, so that no log of addresses holds it.
    /// </summary>
    public const string Voice = "/voice";
}
