/*
 * Asks the ad client for a video in a zone and stores the response id, waiting no more than five
 * seconds. An empty zone makes no request and stops the list, as a late answer does.
 */
using Gamehub.Services.Ads;

namespace Gamehub.Client.Ads;

/// <summary>No answer in time stops the list. A refusal does not: it leaves the output as it was.</summary>
[Menu("Custom/Ads/Adnet Request Rewarded Video Ad")]
public sealed class InstructionAdnetRequestRewardedVideoAd : Instruction
{
    private const double TimeoutSeconds = 5;

    public Getter<string> m_ZoneID { get; init; } = "";
    public Setter<string> m_SetResponseId { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        var deadline = Clock.UnscaledTime + TimeoutSeconds;
        var request = m_ZoneID.Get(run) is { Length: > 0 } zone ? Request(zone) : null;
        // A null request ends the wait at once, since null != false is true.
        await run.Until(() => request?.IsCompleted != false || Wait.HasCome(deadline, Clock.UnscaledTime));
        // Time running out does not cancel the request; its later answer is simply not stored.
        if (request is not { IsCompleted: true })
            run.Stop();
        else if (await request is { } _responseId)
            m_SetResponseId.Set(_responseId, run);
    }

    private static async Task<string?> Request(string zone)
    {
        try
        {
            return await Adnet.Client.RequestRewardedVideo(zone);
        }
        catch (AdException error)
        {
            Log.Message(error.Message);
            return null;
        }
    }
}
