/*
 * Plays an identity provider for tests on a Kestrel server bound to loopback. Approve files a code
 * with its PKCE challenge and subject, then requests the redirect address; whoever receives that
 * code posts it to /token, where Redeem checks it and answers with a token from IdToken. Tokens
 * are signed with a static RSA key, whose public half PublishKey serves at /keys. Codes and the
 * exchange count belong to one instance, while the key and its id are shared by all instances in
 * the process.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;
using Gamehub.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Gamehub.Serving;

/// <summary>A small identity provider on loopback: it signs ID tokens, publishes its key, and redeems codes under PKCE.</summary>
public sealed class GoogleStandIn : IDisposable
{
    public const string ClientId = "gamehub-test-client";

    /// <summary>This and the codes have characters that a form must escape.</summary>
    public const string ClientSecret = "s&cret=+ 1";

    private const string KeyId = "key-1";

    private static readonly RSA s_key = RSA.Create(2048);

    /// <summary>
    /// Approve adds a code and Redeem removes it on a server thread, hence the concurrent
    /// dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, (string Challenge, string Subject)> _codes = new();
    private readonly WebApplication _app;
    private int _exchanges;

    public GoogleStandIn()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so Address gives the real one only after the
        // start below.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        _app = builder.Build();
        _app.MapGet("/keys", PublishKey);
        _app.MapPost("/token", Redeem);
        // Starting on the thread pool keeps this blocking wait from deadlocking on a caller's
        // synchronization context.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    public string Address => _app.Urls.First();

    public GoogleOptions ServerOptions => new(ClientId, Address, $"{Address}/keys");

    /// <summary>How many requests the token endpoint has had.</summary>
    public int Exchanges => _exchanges;

    public string IdToken(
        string subject,
        string audience = ClientId,
        string? issuer = null,
        int minutesLeft = 600,
        RSA? key = null,
        string alg = "RS256")
    {
        // A negative minutesLeft gives a token that has already expired.
        var exp = DateTimeOffset.UtcNow.AddMinutes(minutesLeft).ToUnixTimeSeconds();
        // The alg argument changes only what the header claims; the signature below is RSA with
        // SHA-256 regardless. The key id likewise stays the same when another key signs.
        var content =
            $"{Encode(new { alg, kid = KeyId })}.{Encode(new { iss = issuer ?? Address, aud = audience, sub = subject, exp })}";
        // The key is static, so signing takes turns across all instances; RSA objects are not
        // promised to bear concurrent use.
        lock (s_key)
        {
            var signature =
                (key ?? s_key).SignData(Encoding.ASCII.GetBytes(content), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
            return $"{content}.{Base64Url.EncodeToString(signature)}";
        }
    }

    /// <summary>
    /// Does what the browser does when somebody signs in on the authorization page, and gives the page that it ends on.
    /// </summary>
    /// <param name="tamper">Changes the redirect's query.</param>
    public Task<string> Approve(Uri page, string subject, Func<string, string>? tamper = null) => Task.Run(async () =>
    {
        var request = HttpUtility.ParseQueryString(page.Query);
        var code = $"4/{Guid.NewGuid()}&+";
        // Filed before the redirect is requested, because the code may be redeemed while that
        // request is still running.
        _codes[code] = (request["code_challenge"]!, subject);
        var query = $"state={request["state"]}&code={Uri.EscapeDataString(code)}";
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return await browser.GetStringAsync($"{request["redirect_uri"]}?{tamper?.Invoke(query) ?? query}");
    });

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static string Encode(object part) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(part));

    private static Task PublishKey(HttpContext context)
    {
        var key = s_key.ExportParameters(includePrivateParameters: false);
        var published = new
        {
            kty = "RSA",
            kid = KeyId,
            n = Base64Url.EncodeToString(key.Modulus),
            e = Base64Url.EncodeToString(key.Exponent),
        };
        return context.Response.WriteAsJsonAsync(new { keys = new[] { published } });
    }

    private async Task Redeem(HttpContext context)
    {
        // Counted before any check, so refused requests count too.
        Interlocked.Increment(ref _exchanges);
        var form = await context.Request.ReadFormAsync();
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes($"{form["code_verifier"]}")));
        // Removal comes first, so a code is spent even if a later check fails: a second try with
        // the right verifier still gets 400.
        if (_codes.TryRemove($"{form["code"]}", out var grant) && grant.Challenge == challenge
            && form["client_id"] == ClientId && form["client_secret"] == ClientSecret
            && form["grant_type"] == "authorization_code")
        {
            await context.Response.WriteAsJsonAsync(new { id_token = IdToken(grant.Subject), access_token = "access" });
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
    }
}
