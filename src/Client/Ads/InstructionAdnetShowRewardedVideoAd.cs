using Gamehub.Services.Ads;

namespace Gamehub.Client.Ads;

/// <summary>
/// Waits until the video is closed. After an error the list goes on, and only the error output has been written.
/// </summary>
[Menu("Custom/Ads/Adnet Show Rewarded Video Ad")]
public sealed class InstructionAdnetShowRewardedVideoAd : Instruction
{
    /// <summary>The result of a video that was closed early.</summary>
    public const string Opened = "Opened";

    public const string Rewarded = "Rewarded";

    public Getter<string> m_ResponseId { get; init; } = "";
    public Setter<string> m_AdResult { get; init; } = Setter.None<string>();
    public Setter<string> m_Error { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        if (m_ResponseId.Get(run) is not { Length: > 0 } responseId)
        {
            run.Stop();
            return;
        }

        var result = "";
        m_Error.Set("", run);
        await Adnet.Client.ShowRewardedVideo(responseId, new AdCallbacks(
            Opened: zone =>
            {
                Log.Message($"onOpenAd {zone}");
                result = Opened;
            },
            Rewarded: zone =>
            {
                Log.Message($"onReward {zone}");
                result = Rewarded;
            },
            Closed: zone =>
            {
                Log.Message($"onCloseAd {zone}");
                m_AdResult.Set(result, run);
            },
            Failed: message =>
            {
                m_Error.Set(message, run);
                Log.Message($"onError {message}");
                Log.Message(message);
            }));
    }
}
