using Gamehub.Client.Backend.Google;

namespace Gamehub.Content.Account;

/// <summary>The game's registration with Google. It is no record, so that it cannot print its secret.</summary>
public sealed class GoogleSettings(string clientId, string clientSecret)
{
    public string AuthorizationHost { get; init; } = "https://accounts.google.com";

    public string TokenHost { get; init; } = "https://oauth2.googleapis.com";

    public int RedirectPort { get; init; } = GoogleAuthManager.DefaultRedirectPort;

    public GoogleAuthManager NewManager() => new()
    {
        CLIENT_ID = clientId,
        CLIENT_SECRET = clientSecret,
        AuthorizationHost = AuthorizationHost,
        TokenHost = TokenHost,
        RedirectPort = RedirectPort,
    };
}
