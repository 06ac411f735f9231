/*
 * Keeps a table from id to function, which Set fills and Call reads, and which both may use at
 * once. Call looks at maintenance first, then at the id, and only then runs the function.
 */
using System.Collections.Concurrent;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Server.Hosting;

/// <summary>The server functions, by id: each takes one JSON text and answers with one.</summary>
public sealed class RpcRegistry(ServerOptions options)
{
    private readonly ConcurrentDictionary<string, Func<Caller, string, Task<string>>> _functions = new();

    /// <summary>
    /// Setting an id again replaces its earlier function.
    /// </summary>
    public void Set(string id, Func<Caller, string, Task<string>> function) => _functions[id] = function;

    public async Task<RpcMessage> Call(Caller caller, RpcMessage call)
    {
        if (options.Maintenance is not null && call.Id != RpcIds.VersionCheck)
            throw new RefusedException(ErrorCode.Unavailable, "The server is under maintenance.");
        if (!_functions.TryGetValue(call.Id, out var function))
            throw new RefusedException(ErrorCode.NotFound, "There is no such server function.");

        // The answer copies the call and changes only the payload, so it keeps the call's id.
        return call with { Payload = await function(caller, string.IsNullOrEmpty(call.Payload) ? "{}" : call.Payload) };
    }
}
