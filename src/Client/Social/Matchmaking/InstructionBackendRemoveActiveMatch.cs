/*
 * Gathers the user ids, sends them in a single RPC and logs how it went. Run collects and sends,
 * and Report judges the payload. Without any id no request is made.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matchmaking;

/// <summary>Has the server clear users' records of a match in progress. Whatever it answers, the list goes on.</summary>
[Menu("Custom/Backend/Matches/RPC/Remove Active Match")]
public sealed class InstructionBackendRemoveActiveMatch : InstructionBackendCallRpc
{
    public Getter<string> m_UserId { get; init; } = "";
    public IReadOnlyList<Getter<string>> m_AdditionalUserIds { get; init; } = [];

    public override async Task Run(ListRun run)
    {
        // The main id comes first, then the additional ones in their order. Empty ids are dropped
        // but repeats stay: "a" with "", "b" and "a" sends a, b, a, and the log then counts 3
        // users.
        string[] userIds = [.. m_AdditionalUserIds.Prepend(m_UserId).Select(id => id.Get(run)).Where(id => id.Length > 0)];
        if (userIds.Length == 0)
            Log.Warning("No user_ids provided to remove_active_match");
        else if (await Call(JsonFormat.Records.Write(new { user_ids = userIds }), run) is { } response)
            Report(response.Payload, userIds.Length);
        else
            Log.Warning("remove_active_match returned null response");
    }

    private static void Report(string? payload, int users)
    {
        try
        {
            // Only a reply that says success is true counts. A null reply, or one where the field
            // is false or missing, is logged with its raw payload.
            if (JsonFormat.Records.Read<RemoveResponse>(payload) is { success: true })
                Log.Message($"Active match removal succeeded for {users} users");
            else
                Log.Warning($"remove_active_match failed: {payload}");
        }
        catch (JsonException error)
        {
            Log.Error($"Failed to deserialize remove_active_match response: {error}");
        }
    }

    public sealed record RemoveResponse(bool success, string? code, string? message);
}
