/*
 * Hands a user id from an instruction list to AnalyticsService, where a blank one leaves the
 * earlier id in force.
 */
namespace Gamehub.Client.Analytics;

[Title("Analytics Set User Id"), Menu("Custom/Analytics/Set User Id")]
[Description("Bind the Gamehub user id to Insightor and later analytics events.")]
public sealed class InstructionAnalyticsSetUserId : InstantInstruction
{
    public Getter<string> m_UserId { get; init; } = "";

    public override string ToString() => "Analytics: Set User Id";

    protected override void Execute(ListRun run) => AnalyticsService.SetUserId(m_UserId.Get(run));
}
