/*
 * Requests a quick match by RPC and stores either the new match's id or the code of a refusal. Run
 * builds the request, the inherited Call sends it, and Take sorts the parsed reply into refusal,
 * success or neither. The code here does not stop the list on any of these outcomes, so later
 * steps have to look at the two setters. Each setter is written only in its own case and otherwise
 * keeps its earlier value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matchmaking;

/// <summary>The quick match: the server makes a match at once. Whatever it answers, the list goes on.</summary>
[Menu("Custom/Backend/Matches/RPC/Create Simulated Match Maker Match")]
public sealed class InstructionBackendCreateSimulatedMatchMakerMatch : InstructionBackendCallRpc
{
    public Getter<double> m_ModeId { get; init; } = 0;
    public Getter<string> m_Mode { get; init; } = "";
    public Getter<double> m_MinPlayers { get; init; } = 0;
    public Getter<double> m_MaxPlayers { get; init; } = 0;
    public Getter<double> m_SeatNumber { get; init; } = 0;
    public Getter<string> m_Username { get; init; } = "";
    public Getter<string> m_DisplayName { get; init; } = "";
    public Getter<string> m_AvatarUrl { get; init; } = "";
    public Setter<string> m_SetMatchId { get; init; } = Setter.None<string>();

    /// <summary>Receives the code of a refusal, so that the scene can tell the player why.</summary>
    public Setter<string> m_SetErrorCode { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        // Without a mode no request is sent, and nothing is logged or set.
        if (m_Mode.Get(run).Length == 0)
            return;

        var request = JsonFormat.Records.Write(Request(run));
        Log.Message($"Create Match: {request}");
        var response = await Call(request, run);
        Log.Message($"result: {response}");
        // Covers a call that gave no response at all. A response whose payload parses to null goes
        // on to Take and ends in its last branch.
        if (response is null)
        {
            Log.Warning("rpc_quickmatch returned null response");
            return;
        }

        try
        {
            Take(JsonFormat.Records.Read<QuickmatchResponse>(response.Payload), run);
        }
        catch (JsonException error)
        {
            Log.Error($"Failed to deserialize rpc_quickmatch response: {error}");
        }
    }

    /// <summary>
    /// Turns an unset text into null, so that the request does not carry an empty name or address
    /// as if it were a real one.
    /// </summary>
    private static string? OrNull(string text) => text.Length == 0 ? null : text;

    /// <summary>
    /// The keys are part of the request's format and mix two styles, such as minPlayers and
    /// mode_id, so renaming one for consistency would change what is sent. Bots are switched off
    /// here and cannot be configured.
    /// </summary>
    private Dictionary<string, object?> Request(Args args) => new()
    {
        ["mode"] = m_Mode.Get(args),
        ["mode_id"] = m_ModeId.GetInt(args),
        ["minPlayers"] = m_MinPlayers.GetInt(args),
        ["maxPlayers"] = m_MaxPlayers.GetInt(args),
        ["seatNumber"] = m_SeatNumber.GetInt(args),
        ["username"] = OrNull(m_Username.Get(args)),
        ["display_name"] = OrNull(m_DisplayName.Get(args)),
        ["avatar_url"] = OrNull(m_AvatarUrl.Get(args)),
        ["fillWithBots"] = false,
    };

    private void Take(QuickmatchResponse? response, Args args)
    {
        // The error is tested first, so a reply that holds both an error and an id counts as a
        // refusal and its id is not stored. A null reply, or one with both texts empty, fits
        // neither pattern and falls to the warning.
        if (response is { Error.Length: > 0 })
        {
            Log.Error($"rpc_quickmatch error: {response.Error} (code: {response.Code})");
            // A refusal without a code writes an empty text, so that the code of an earlier
            // refusal does not linger.
            m_SetErrorCode.Set(response.Code ?? "", args);
        }
        else if (response is { MatchId.Length: > 0 })
        {
            m_SetMatchId.Set(response.MatchId, args);
            Log.Message($"Quickmatch created. matchId={response.MatchId}");
        }
        else
        {
            Log.Warning("rpc_quickmatch response missing matchId");
        }
    }

    /// <summary>
    /// A field that the reply lacks reads as null, and Take decides by which of them is filled.
    /// </summary>
    public sealed record QuickmatchResponse(
        [property: JsonPropertyName("matchId")] string? MatchId,
        [property: JsonPropertyName("error")] string? Error,
        [property: JsonPropertyName("code")] string? Code);
}
