using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Gamehub.Services.Json;
using Gamehub.Services.SignIn;

namespace Gamehub.Client.Backend.Google;

/// <summary>
/// Obtains a Google ID token through the system's browser and a listener on the loopback address that answers one request. It
/// waits as long as the player takes. On the desktop it is the flow behind <see cref="Bridge"/>.
/// </summary>
public sealed class GoogleAuthManager : Component
{
    public const int DefaultRedirectPort = 8082;

    private static readonly byte[] s_page = "<html><body>You can close this window now.</body></html>"u8.ToArray();
    private static GoogleAuthManager? s_latest;

    private HttpListener? listener;
    private string? authCode;
    private string? _accessToken;
    private string _state = NewSecret();
    private string _verifier = NewSecret();

    static GoogleAuthManager() => GameLoop.Stopped += () => Bridge = NewBridge();

    public static SignInBridge Bridge { get; private set; } = NewBridge();

    /// <summary>The client id of the manager in the scene; empty when there is none.</summary>
    public static Getter<string> ConfiguredClientId { get; } = Getter.Of(static () => s_latest.IfAlive()?.CLIENT_ID ?? "");

    public string CLIENT_ID { get; set; } = "";

    public string CLIENT_SECRET { get; init; } = "";

    public int RedirectPort { get; init; } = DefaultRedirectPort;

    public string REDIRECT_URI => $"http://127.0.0.1:{RedirectPort}/v2/account/authenticate/google";

    public required string AuthorizationHost { get; init; }

    public required string TokenHost { get; init; }

    /// <summary>Gives the ID token. A sign-in that is still waiting fails.</summary>
    public async Task<string> StartGoogleAuth()
    {
        StopListening();
        _state = NewSecret();
        _verifier = NewSecret();

        // The browser opens only once its redirect has somewhere to go.
        var redirect = ListenForAuthCode();
        if (!redirect.IsFaulted)
        {
            var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(_verifier)));
            App.Host.OpenUrl(new Uri(
                $"{AuthorizationHost}/o/oauth2/v2/auth?client_id={Uri.EscapeDataString(CLIENT_ID)}"
                + $"&redirect_uri={Uri.EscapeDataString(REDIRECT_URI)}&response_type=code&scope=email%20profile"
                + $"&state={_state}&code_challenge={challenge}&code_challenge_method=S256"));
        }

        authCode = await redirect;
        return await ExchangeCodeForTokens(authCode);
    }

    /// <summary>Fails for a redirect that does not belong to this sign-in, or brings no code.</summary>
    public async Task<string> ListenForAuthCode()
    {
        Log.Message("Listening");
        var state = _state;
        using var own = listener = new HttpListener { Prefixes = { REDIRECT_URI + "/" } };
        own.Start();

        var context = await own.GetContextAsync();
        var query = context.Request.QueryString;
        context.Response.ContentType = "text/html; charset=utf-8";
        context.Response.ContentLength64 = s_page.Length;
        Log.Message("Listening2");
        await context.Response.OutputStream.WriteAsync(s_page);
        context.Response.OutputStream.Close();
        Log.Message("Listening 3");

        if (query["state"] != state)
            throw new InvalidOperationException("The redirect does not belong to this sign-in.");
        return query["code"] is { Length: > 0 } code
            ? code
            : throw new InvalidOperationException("The redirect brought no code.");
    }

    /// <summary>Gives the ID token.</summary>
    public async Task<string> ExchangeCodeForTokens(string code)
    {
        using var http = new HttpClient();
        using var form = new FormUrlEncodedContent(
        [
            new("code", code),
            new("client_id", CLIENT_ID),
            new("client_secret", CLIENT_SECRET),
            new("redirect_uri", REDIRECT_URI),
            new("grant_type", "authorization_code"),
            new("code_verifier", _verifier),
        ]);
        using var response = await http.PostAsync($"{TokenHost}/token", form);
        var tokens = JsonFormat.Records.Read<TokenResponse>(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        _accessToken = tokens?.access_token;
        return tokens?.id_token ?? throw new InvalidOperationException("The provider's answer holds no ID token.");
    }

    /// <summary>Makes a sign-in that is waiting for the browser fail.</summary>
    public void StopListening()
    {
        listener?.Close();
        listener = null;
    }

    protected override void OnCreate()
    {
        s_latest = this;
        GameObject.KeepAcrossScenes();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();

    private static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    private static SignInBridge NewBridge() => new(SignInThroughBrowser, Log.Message);

    private static async Task<IdentityTokens> SignInThroughBrowser(string clientId)
    {
        var manager = s_latest.IfAlive() ?? throw new InvalidOperationException("Google sign-in is not set up.");
        manager.CLIENT_ID = clientId;
        return new IdentityTokens(await manager.StartGoogleAuth(), manager._accessToken);
    }

    private sealed record TokenResponse(string? id_token, string? access_token);
}
