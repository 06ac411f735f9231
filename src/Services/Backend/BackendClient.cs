using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;

namespace Gamehub.Services.Backend;

/// <summary>
/// The HTTP calls; each feature has a part of its own. A call fails with <see cref="ApiException"/> when the server refuses it,
/// with <see cref="TimeoutException"/> when it is too slow, and with <see cref="HttpRequestException"/> when it is not there.
/// </summary>
public sealed partial class BackendClient(string scheme, string host, int port, string serverKey)
{
    private static readonly HttpClient s_http = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = 8 << 20,
    };

    public string Scheme => scheme;

    public string Host => host;

    public int Port => port;

    /// <summary>Seconds of real time that one request may take.</summary>
    public double Timeout { get; set; } = 15;

    public Uri AddressOf(string route) => new UriBuilder(scheme, host, port, route).Uri;

    public override string ToString() => $"Client(Host='{host}', Port={port}, Scheme='{scheme}', Timeout={Timeout})";

    /// <summary>
    /// Makes an attempt in a session's name, and once more with fresh tokens if the server refuses the old ones.
    /// </summary>
    internal async Task<T> Authorized<T>(Session session, Func<string, Task<T>> attempt)
    {
        ArgumentNullException.ThrowIfNull(session);
        try
        {
            return await attempt(session.Grant.AccessToken).ConfigureAwait(false);
        }
        catch (ApiException error) when (error.StatusCode == (long)HttpStatusCode.Unauthorized)
        {
            var request = new RefreshRequest(session.Grant.RefreshToken);
            session.Grant = await Post<SessionGrant>(Routes.Refresh, request, accessToken: null).ConfigureAwait(false);
            return await attempt(session.Grant.AccessToken).ConfigureAwait(false);
        }
    }

    private Task<T> Call<T>(Session session, string route, object request) =>
        Authorized(session, token => Post<T>(route, request, token));

    private Task Call(Session session, string route, object request) => Call<Nothing>(session, route, request);

    private async Task<T> Post<T>(string route, object request, string? accessToken)
    {
        // A first call compiles much code, which must not hold up the caller's frame.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        using var message = new HttpRequestMessage(HttpMethod.Post, AddressOf(route)) { Content = JsonContent.Create(request) };
        if (accessToken is null)
            message.Headers.Add(Routes.KeyHeader, Uri.EscapeDataString(serverKey));
        else
            message.Headers.Authorization = new("Bearer", accessToken);

        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(Timeout));
        try
        {
            using var response = await s_http.SendAsync(message, deadline.Token).ConfigureAwait(false);
            return Decode<T>(response, await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"The server did not answer within {Timeout} seconds.");
        }
    }

    private static T Decode<T>(HttpResponseMessage response, byte[] body)
    {
        if (response.IsSuccessStatusCode && Parse<T>(body) is { } reply)
            return reply;

        var error = Parse<ErrorReply>(body) is { Message: not null } given
            ? given
            : new ErrorReply(ErrorCode.Unknown, "The answer is not one of a Gamehub server.");
        throw new ApiException((long)response.StatusCode, error.Code, error.Message);
    }

    private static T? Parse<T>(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, CallJson.Format);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
