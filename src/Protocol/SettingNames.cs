namespace Gamehub.Protocol;

/// <summary>The environment variables that hold settings which do not belong on a command line.</summary>
public static class SettingNames
{
    /// <summary>The port of the server on this machine, where the default is taken.</summary>
    public const string ServerPort = "GAMEHUB_SERVER_PORT";

    public const string ServerKey = "GAMEHUB_SERVER_KEY";
    public const string GoogleClientId = "GAMEHUB_GOOGLE_CLIENT_ID";
    public const string GoogleClientSecret = "GAMEHUB_GOOGLE_CLIENT_SECRET";
    public const string GoogleIssuer = "GAMEHUB_GOOGLE_ISSUER";
    public const string GoogleKeysUrl = "GAMEHUB_GOOGLE_KEYS_URL";

    /// <summary>How many times faster than usual the server's tables move on, to try a whole match in little time.</summary>
    public const string MatchPace = "GAMEHUB_MATCH_PACE";
}
