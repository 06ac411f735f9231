/*
 * Sends the ids of a watched video to the server's ads reward function and hands the reply's
 * payload to a setter. Run reads the getters; Ask checks the input, builds the JSON and makes the
 * call. Ask turns an empty response id, a hub that is not ready and an ApiException all into null,
 * and Run answers null by stopping the list. Other exceptions pass through both.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Rpc;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Rpc;

/// <summary>Asks for the reward of a video that was watched. Whatever keeps it from an answer stops the list.</summary>
[Title("Call RPC: ads_reward"), Menu("Custom/Backend/Ads/RPC/Rewarded Ad Grant")]
public sealed class InstructionCallRpcAdsReward : BackendInstruction
{
    public Getter<string> m_ResponseId { get; init; } = "";

    public Getter<string> m_ZoneId { get; init; } = "";

    public Setter<string> m_SetPayload { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        if (await Ask(m_ResponseId.Get(run), m_ZoneId.Get(run), run) is { } response)
            m_SetPayload.Set(response.Payload ?? "", run);
        else
            run.Stop();
    }

    private async Task<RpcMessage?> Ask(string responseId, string zoneId, Args args)
    {
        if (responseId.Length == 0)
            return null;

        Log.Message("1");
        // The zone id is optional: an empty one is written as null, while an empty response id has
        // already ended the method.
        var payload = JsonFormat.Records.Write(new { response_id = responseId, zone_id = zoneId.Length > 0 ? zoneId : null });
        Log.Message("2");
        if (Hub(args) is not { IsReady: true } hub)
            return null;

        Log.Message("3");
        try
        {
            return await hub.client.Rpc(hub.session, RpcIds.AdsReward, payload);
        }
        catch (ApiException error)
        {
            Log.Message($"4: {error}");
            return null;
        }
    }
}
