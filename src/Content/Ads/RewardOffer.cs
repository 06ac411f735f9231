/*
 * Runs the offer from the click to the payout. A click requests an ad, and the response id it
 * yields is used both to show the video and to claim the chips from the server. Empty text in
 * either variable means that a step gave nothing, and stops the list. Failures up to that point
 * are told as a missing video, while Collect deals with its own. Register hands Adnet the function
 * that plays the clip.
 */
using Gamehub.Client.Ads;
using Gamehub.Client.Analytics;
using Gamehub.Client.Backend.Rpc;
using Gamehub.Client.Toolkit.Getters;
using Gamehub.Content.Account;
using Gamehub.Content.Analytics;
using Gamehub.Protocol.Ads;
using Gamehub.Protocol.Rpc;
using static Gamehub.Content.Kit.Toasts;

namespace Gamehub.Content.Ads;

/// <summary>The shop's offer of chips for watching a video.</summary>
public static class RewardOffer
{
    private const string AppKey = "gamehub";

    private static readonly Term Offer = new("Ads/Offer", "Watch for {Value} chips", "ویدیو ببین، {Value} سکه بگیر");
    private static readonly Term Paid =
        new("Ads/Paid", "{Value} chips were added to your wallet.", "{Value} سکه به کیف پولت اضافه شد.");
    private static readonly Term NoVideo = new(
        "Ads/NoVideo", "No video can be shown right now.", "الان ویدیویی برای نمایش نیست.");

    private static readonly Term ClosedEarly = new(
        "Ads/ClosedEarly", "No reward: the video was closed before its end.", "ویدیو تا آخر پخش نشد و جایزه‌ای نگرفتی.");

    private static readonly Term LimitReached = new(
        "Ads/LimitReached",
        "You have watched all of today's videos. Come back tomorrow!",
        "ویدیوهای امروز را دیده‌ای. فردا دوباره سر بزن!");

    private static readonly Term NotPaid = new(
        "Ads/NotPaid", "The reward could not be collected. Check your connection.", "جایزه دریافت نشد. اتصالت را بررسی کن.");

    public static void Register()
    {
        RewardedClip.Register();
        Adnet.Use(RewardedClip.Play);
    }

    public static GameObject Button()
    {
        // Both belong to one button and are emptied at the start of each run, so that an id or
        // result left from an earlier video cannot pass the checks below.
        var responseId = Variable.Of("");
        var result = Variable.Of("");
        // Read only when the toast needs it, because the request's error is not known before. The
        // daily limit has its own words; any other code gives NoVideo.
        var whyNoVideo = Getter.Of(static () => Adnet.LastRequestError == RpcCodes.DailyLimit ? LimitReached : NoVideo);
        // Closing early is a result and not a failure: any text but Rewarded, as long as it is not
        // empty, leads to ClosedEarly without a FailedShow report.
        var watch = new InstructionTry
        {
            m_Try =
            [
                responseId.Becomes(""),
                result.Becomes(""),
                Report(AnalyticsAdAction.Request),
                new InstructionAdnetRequestRewardedVideoAd { m_ZoneID = RewardedVideo.ShopZone, m_SetResponseId = responseId },
                new InstructionRequire([Getter.Not(responseId.Is(""))]),
                Report(AnalyticsAdAction.Show),
                new InstructionAdnetShowRewardedVideoAd { m_ResponseId = responseId, m_AdResult = result },
                new InstructionRequire([Getter.Not(result.Is(""))]),
                new InstructionIf(
                    [result.Is(InstructionAdnetShowRewardedVideoAd.Rewarded)], [Collect(responseId)], [Toast(ClosedEarly)]),
            ],
            m_OnFailed = [Report(AnalyticsAdAction.FailedShow), Toast(whyNoVideo, isProblem: true)],
        };
        return SecondaryButton("Watch Video", Offer, Icons.Play).Param("Value", RewardedVideo.Chips).Border(Tones.Accent, 2)
            .OnStart([new InstructionInitializedAdnet { m_Key = AppKey }])
            .OnClick([watch]);
    }

    /// <summary>
    /// Has its own try, so that a failed claim is told as NotPaid and does not reach the outer
    /// list, which would blame a missing video.
    /// </summary>
    private static InstructionTry Collect(Getter<string> responseId)
    {
        var answer = Variable.Of("");
        // Only an Ok code in the JSON answer counts as paid, so the reports, toast and sound come
        // after that check. The wallet refresh sits in a further try: the chips are granted by
        // then, and a failed read must not be told as a lost reward.
        return new InstructionTry
        {
            m_Try =
            [
                new InstructionCallRpcAdsReward
                {
                    m_ResponseId = responseId,
                    m_ZoneId = RewardedVideo.ShopZone,
                    m_SetPayload = answer,
                },
                new InstructionRequire([new GetStringGetFieldValueFromJson { m_Text = answer, m_Key = "code" }.Is(RpcCodes.Ok)]),
                Report(AnalyticsAdAction.RewardReceived),
                Reports.Earned(RewardedVideo.Chips, Reports.Ad, RewardedVideo.ShopZone),
                Toast(Paid, value: $"{RewardedVideo.Chips}"),
                new InstructionPlaySound(Sounds.Coins),
                new InstructionTry { m_Try = Player.RefreshWallet },
            ],
            m_OnFailed = [Toast(NotPaid, isProblem: true), Reports.Problem("ads: reward not collected")],
        };
    }

    private static InstructionAnalyticsLogAd Report(AnalyticsAdAction action) =>
        new() { m_Action = action, m_Placement = RewardedVideo.ShopZone };
}
