/*
 * Turns HTTP posts and server functions into typed handler calls, and their results into JSON. A
 * post is authorized, its body read, its handler run and its reply written, in that order;
 * PostWithKey checks the server key instead of a session. Failures travel as exceptions to
 * ReportRefusals, which wraps the endpoints and picks the status and error body. Server functions
 * share one route: RpcAsync registers each by id in the RpcRegistry, whose Call serves that route.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Accounts;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

/// <summary>
/// Where features add their calls. A handler runs only for a signed-in caller within the rate limit whose request is well
/// formed, and refuses by throwing <see cref="RefusedException"/>. Handlers run side by side, on any thread.
/// </summary>
public sealed class Api
{
    internal Api(WebApplication app)
    {
        App = app;
        app.Use(ReportRefusals);
        // Needs no session, so a client can compare builds before it signs in.
        app.MapGet(Routes.Hello, context =>
        {
            context.Response.Headers[Routes.BuildHeader] = GameServer.Build;
            return context.Response.WriteAsync(Routes.Greeting);
        });
        PostAsync<RpcMessage, RpcMessage>(Routes.Rpc, Get<RpcRegistry>().Call);
    }

    /// <summary>For an endpoint that is no JSON call.</summary>
    public WebApplication App { get; }

    /// <summary>
    /// Throws if the service was never registered.
    /// </summary>
    public T Get<T>() where T : notnull => App.Services.GetRequiredService<T>();

    public void Post<TRequest>(string route, Action<Caller, TRequest> handle) =>
        Post<TRequest, Nothing>(route, (caller, request) =>
        {
            handle(caller, request);
            return Nothing.Value;
        });

    public void Post<TRequest, TReply>(string route, Func<Caller, TRequest, TReply> handle) =>
        PostAsync<TRequest, TReply>(route, (caller, request) => Task.FromResult(handle(caller, request)));

    public void PostAsync<TRequest, TReply>(string route, Func<Caller, TRequest, Task<TReply>> handle) =>
        App.MapPost(route, async context =>
        {
            // Comes before the body is read, so a caller without a session is refused before any
            // JSON is parsed.
            var caller = Authorize(context);
            // The handler finishes before the reply is begun, so whatever it throws can still
            // become an error reply.
            await Write(context, await handle(caller, await Read<TRequest>(context)));
        });

    /// <summary>A call that needs the server key in place of a session.</summary>
    public void PostWithKey<TRequest, TReply>(string route, Func<TRequest, Task<TReply>> handle) =>
        App.MapPost(route, async context =>
        {
            // Counted before the key is compared, so that wrong keys count too.
            Get<RateLimits>().CountSignIn(context.Connection.RemoteIpAddress);
            // The key must arrive percent-encoded: a literal % is sent as %25.
            var given = Encoding.UTF8.GetBytes(Uri.UnescapeDataString(context.Request.Headers[Routes.KeyHeader].ToString()));
            // The time taken does not show where two keys of equal length first differ, as an
            // ordinary comparison might.
            var isRight = CryptographicOperations.FixedTimeEquals(given, Encoding.UTF8.GetBytes(Get<ServerOptions>().Key));
            RefusedException.ThrowUnless(isRight, "The server key is wrong.", ErrorCode.PermissionDenied);
            await Write(context, await handle(await Read<TRequest>(context)));
        });

    /// <summary>A server function. Its request and its answer are written as <see cref="ServerJson.Payloads"/> says.</summary>
    public void Rpc<TRequest>(string id, Func<Caller, TRequest, object> handle) =>
        RpcAsync<TRequest>(id, (caller, request) => Task.FromResult(handle(caller, request)));

    /// <inheritdoc cref="Rpc"/>
    public void RpcAsync<TRequest>(string id, Func<Caller, TRequest, Task<object>> handle) =>
        Get<RpcRegistry>().Set(id, async (caller, payload) => ServerJson.Write(await handle(caller, Parse<TRequest>(payload))));

    /// <summary>The player behind a request; anybody else is refused.</summary>
    public Caller Authorize(HttpContext context)
    {
        var caller = Get<Sessions>().CallerOf(context.User)
            ?? throw new RefusedException(ErrorCode.Unauthenticated, "The session is missing, unknown or over.");
        // Stands before Note, so a call that is refused here leaves the noted address as it was.
        Get<RateLimits>().CountHttpCall(caller.UserId);
        Get<CallerAddresses>().Note(caller.UserId, context.Connection.RemoteIpAddress);
        return caller;
    }

    /// <summary>
    /// Two codes share 400, so a client must read the code in the body to tell them apart. Internal
    /// and any code not listed give 500.
    /// </summary>
    private static int StatusOf(ErrorCode code) => code switch
    {
        ErrorCode.InvalidArgument or ErrorCode.FailedPrecondition => StatusCodes.Status400BadRequest,
        ErrorCode.Unauthenticated => StatusCodes.Status401Unauthorized,
        ErrorCode.PermissionDenied => StatusCodes.Status403Forbidden,
        ErrorCode.NotFound => StatusCodes.Status404NotFound,
        ErrorCode.AlreadyExists => StatusCodes.Status409Conflict,
        ErrorCode.ResourceExhausted => StatusCodes.Status429TooManyRequests,
        ErrorCode.Unavailable => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status500InternalServerError,
    };

    private static RefusedException Malformed() => new(ErrorCode.InvalidArgument, "The JSON is malformed.");

    /// <summary>
    /// Bad JSON is the caller's mistake, so it becomes a refusal instead of an unexpected error.
    /// </summary>
    private static T Parse<T>(string payload)
    {
        try
        {
            return ServerJson.Read<T>(payload);
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    private static async Task<T> Read<T>(HttpContext context)
    {
        try
        {
            // A body of just null parses without an error, so it is refused here; that exception
            // is no JsonException and passes the catch below.
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, CallJson.Format) ?? throw Malformed();
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    private static Task Write<T>(HttpContext context, T reply, int status = StatusCodes.Status200OK)
    {
        // Serialized whole before the response is touched: the length is then known, and a failure
        // here can still be answered with a 500.
        var body = JsonSerializer.SerializeToUtf8Bytes(reply, CallJson.Format);
        var response = context.Response;
        response.StatusCode = status;
        response.ContentType = "application/json";
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }

    /// <summary>
    /// Once a response has started, its status can no longer change, so the filters let the
    /// exception go on to the web server.
    /// </summary>
    private async Task ReportRefusals(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (RefusedException refusal) when (!context.Response.HasStarted)
        {
            await Write(context, refusal.Reply, StatusOf(refusal.Reply.Code));
        }
        catch (BadHttpRequestException error) when (!context.Response.HasStarted)
        {
            // Keeps the framework's own status: a body over GameServer.LargestMessage, 65,536
            // bytes, gives 413 and not the 400 that StatusOf would.
            await Write(
                context, new ErrorReply(ErrorCode.InvalidArgument, "The request is too large or broken."), error.StatusCode);
        }
        catch (Exception error) when (error is ConnectionResetException or OperationCanceledException)
        {
            // The client has gone or the work was cancelled, so the connection is dropped without
            // a reply or a log entry, even midway through a response.
            context.Abort();
        }
        catch (Exception error) when (!context.Response.HasStarted)
        {
            // The details go to the log alone; the client gets a general message.
            App.Logger.LogError(error, "{Path} failed.", context.Request.Path);
            await Write(context, new ErrorReply(ErrorCode.Internal, "The server failed."), StatusOf(ErrorCode.Internal));
        }
    }
}
