/*
 * Turns a Google ID token into the id of the person it names. SubjectOf splits the token, has
 * KeyOf find the signing key, checks the signature and then the claims. The keys are cached in
 * _known, which requests share and a fetch replaces as a whole. A bad token is refused with
 * PermissionDenied, while missing settings and a failed fetch have codes of their own.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gamehub.Server.Accounts;

/// <summary>Checks Google ID tokens: their RS256 signature, issuer, audience and expiry.</summary>
public sealed class GoogleTokens(ServerOptions options, TimeProvider time) : IDisposable
{
    private static readonly TimeSpan s_keyLifetime = TimeSpan.FromHours(1);

    // An unknown key may be a new one, but made-up tokens must not make the server hammer the issuer.
    private static readonly TimeSpan s_refetchPause = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Created at the first fetch, so a server without Google sign-in opens no client. A timeout
    /// surfaces as TaskCanceledException, which Fetch handles.
    /// </summary>
    private readonly Lazy<HttpClient> _http = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10) });
    /// <summary>
    /// The earliest possible time makes the first lookup fetch the keys.
    /// </summary>
    private volatile FetchedKeys _known = new([], DateTimeOffset.MinValue);

    /// <summary>The Google id of the person whom a valid token names; any other token is refused.</summary>
    public async Task<string> SubjectOf(string token)
    {
        var google = options.Google
            ?? throw new RefusedException(ErrorCode.FailedPrecondition, "This server does not offer Google sign-in.");
        try
        {
            if (token.Split('.') is [var header, var body, var signature]
                && Decode<Header>(header) is { Alg: "RS256" } signer
                && await KeyOf(signer.Kid, google.KeysUrl) is { } key
                && IsSigned($"{header}.{body}", signature, key)
                && Decode<Claims>(body) is { Sub.Length: > 0 } claims
                && (claims.Iss == google.Issuer || $"https://{claims.Iss}" == google.Issuer)
                && claims.Aud == google.ClientId
                && claims.Exp > time.GetUtcNow().ToUnixTimeSeconds())
            {
                return claims.Sub;
            }
        }
        catch (Exception error) when (error is FormatException or JsonException or CryptographicException)
        {
            // Refused below, like any other token that is not valid.
        }

        throw new RefusedException(ErrorCode.PermissionDenied, "The Google ID token is not valid.");
    }

    public void Dispose()
    {
        // Reading Value would create a client only to dispose of it.
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private static T? Decode<T>(string part) =>
        JsonSerializer.Deserialize<T>(Base64Url.DecodeFromChars(part), ServerJson.Payloads);

    private static bool IsSigned(string content, string signature, Key key)
    {
        // The public modulus and exponent are enough to verify. The signature covers the encoded
        // text as received, not the decoded JSON.
        using var rsa = RSA.Create(new RSAParameters
        {
            Modulus = Base64Url.DecodeFromChars(key.N),
            Exponent = Base64Url.DecodeFromChars(key.E),
        });
        return rsa.VerifyData(
            Encoding.ASCII.GetBytes(content),
            Base64Url.DecodeFromChars(signature),
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1);
    }

    private async Task<Key?> KeyOf(string id, string keysUrl)
    {
        var age = time.GetUtcNow() - _known.At;
        // With keys fetched 30 seconds ago, an unknown id gives null without a fetch; after 61
        // seconds they are fetched again. A known id is served from the same keys for an hour.
        if (age > (_known.Find(id) is null ? s_refetchPause : s_keyLifetime))
            _known = new FetchedKeys(await Fetch(keysUrl), time.GetUtcNow());
        return _known.Find(id);
    }

    private async Task<Key[]> Fetch(string keysUrl)
    {
        try
        {
            return ServerJson.Read<KeySet>(await _http.Value.GetStringAsync(keysUrl)).Keys;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
        {
            // SubjectOf does not catch this, so the client can tell an outage from a bad token.
            throw new RefusedException(ErrorCode.Unavailable, "Google's signing keys cannot be fetched.");
        }
    }

    private sealed record Header(string Alg, string Kid);

    private sealed record Claims(string Iss, string Aud, string Sub, long Exp);

    private sealed record Key(string Kid, string N, string E);

    private sealed record KeySet(Key[] Keys);

    private sealed record FetchedKeys(Key[] Keys, DateTimeOffset At)
    {
        public Key? Find(string id) => Array.Find(Keys, key => key.Kid == id);
    }
}
