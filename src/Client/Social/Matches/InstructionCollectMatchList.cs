/*
 * Asks the server for matches within the configured size range and limit, and writes each one as
 * JSON text into the collector list. A missing hub or a refused request stops the instruction
 * list, whereas a hub that is not ready only skips this step.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matches;

/// <summary>
/// Fills a list with the open matches, each a <see cref="CustomIApiMatch"/>. Offline it leaves the list as it is.
/// </summary>
[Menu("Custom/Main/Lobby/Collect Matches")]
public sealed class InstructionCollectMatchList : BackendInstruction
{
    public Getter<double> m_Min { get; init; } = 0;
    public Getter<double> m_Max { get; init; } = 10;
    public Getter<double> m_Limit { get; init; } = 50;
    public Getter<bool> m_Authoritative { get; init; } = true;
    public Getter<string> m_Label { get; init; } = "";
    public Getter<string> m_Query { get; init; } = "";
    public Getter<ListVariable?> m_Collector { get; init; } = Getter.None<ListVariable?>();

    public override async Task Run(ListRun run)
    {
        var hub = Hub(run);
        if (hub is null)
            run.Stop();
        // The pattern also fails for null, so the case stopped just above returns here too.
        if (hub is not { IsReady: true })
            return;

        // An empty label is passed as null, while an empty query goes through unchanged.
        var label = m_Label.Get(run) is { Length: > 0 } text ? text : null;
        var query = new MatchQuery(
            m_Min.GetInt(run), m_Max.GetInt(run), m_Limit.GetInt(run), m_Authoritative.Get(run), label, m_Query.Get(run));
        try
        {
            var matches = await hub.client.ListMatches(hub.session, query);
            // Reached only after the request has succeeded, so a refusal leaves the collector's
            // earlier entries in place.
            m_Collector.Get(run)?.Fill(matches.Select(JsonFormat.Records.Write));
        }
        catch (ApiException error)
        {
            Log.Error($"Failed to list matches: {error.Describe()}");
            run.Stop();
        }
    }
}
