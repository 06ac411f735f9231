/*
 * Reports an ad action from an instruction list through AnalyticsService.LogAd. Placement and SDK
 * name may be left blank, as the service then puts "unknown" and its default SDK in their place,
 * so the report is still made.
 */
namespace Gamehub.Client.Analytics;

[Title("Analytics Log Ad"), Menu("Custom/Analytics/Log Ad")]
[Description("Track an ad request, show, reward, or failure.")]
public sealed class InstructionAnalyticsLogAd : InstantInstruction
{
    public AnalyticsAdAction m_Action { get; init; } = AnalyticsAdAction.Show;
    public AnalyticsAdType m_AdType { get; init; } = AnalyticsAdType.RewardedVideo;
    public Getter<string> m_Placement { get; init; } = "";
    public Getter<string> m_SdkName { get; init; } = AnalyticsService.DefaultAdSdk;

    public override string ToString() => "Analytics: Log Ad";

    protected override void Execute(ListRun run) =>
        AnalyticsService.LogAd(m_Action, m_AdType, m_Placement.Get(run), m_SdkName.Get(run));
}
