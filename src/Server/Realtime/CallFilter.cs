/*
 * Stands between the socket and the hub's methods: it counts the call against the player's limit,
 * refuses missing arguments, then runs the method. Result, refusal and failure all leave as a
 * CallReply, so an exception from the method does not reach the framework.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Gamehub.Protocol.Realtime;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Realtime;

/// <summary>Checks every call on the socket, and wraps its result or its refusal in a <see cref="CallReply{T}"/>.</summary>
internal sealed class CallFilter(RateLimits limits, ILogger<CallFilter> log) : IHubFilter
{
    // Most calls answer nothing, and that answer is the same every time.
    private static readonly CallReply<object> s_nothing = new(null);

    /// <summary>
    /// Reflection on a method's parameters is done on its first call and kept, by position.
    /// </summary>
    private readonly ConcurrentDictionary<MethodInfo, bool[]> _mayBeNull = new();

    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocationContext, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        try
        {
            // Counted before the arguments are checked, so a call refused for a missing one counts
            // too.
            limits.CountSocketCall(RealtimeHub.ConnectionOf(invocationContext.Context)!.UserId);
            var mayBeNull = _mayBeNull.GetOrAdd(invocationContext.HubMethod, NullableParameters);
            for (var i = 0; i < invocationContext.HubMethodArguments.Count; i++)
                RefusedException.ThrowUnless(
                    mayBeNull[i] || invocationContext.HubMethodArguments[i] is not null, "An argument is missing.");
            return await next(invocationContext) is { } result ? new CallReply<object>(result) : s_nothing;
        }
        catch (RefusedException refusal)
        {
            return new CallReply<object>(null, refusal.Reply);
        }
        catch (Exception error)
        {
            // The details go to the log only; the client gets a general message.
            log.LogError(error, "{Call} failed.", invocationContext.HubMethodName);
            return new CallReply<object>(null, new ErrorReply(ErrorCode.Internal, "The server failed."));
        }
    }

    private static bool[] NullableParameters(MethodInfo call) =>
        [.. call.GetParameters().Select(new NullabilityInfoContext().Create).Select(MayBeNull)];

    /// <summary>
    /// Only a parameter declared as not null demands a value; one without nullability information
    /// accepts null.
    /// </summary>
    private static bool MayBeNull(NullabilityInfo parameter) => parameter.WriteState != NullabilityState.NotNull;
}
