/*
 * Reports an error text from an instruction list through AnalyticsService.LogError. No exception
 * is passed along, so a blank message means that nothing is sent.
 */
namespace Gamehub.Client.Analytics;

[Title("Analytics Log Error"), Menu("Custom/Analytics/Log Error")]
[Description("Send an error or warning to PlayStats and Insightor.")]
public sealed class InstructionAnalyticsLogError : InstantInstruction
{
    public AnalyticsErrorSeverity m_Severity { get; init; } = AnalyticsErrorSeverity.Error;
    public Getter<string> m_Message { get; init; } = "";

    public override string ToString() => "Analytics: Log Error";

    protected override void Execute(ListRun run) => AnalyticsService.LogError(m_Severity, m_Message.Get(run));
}
