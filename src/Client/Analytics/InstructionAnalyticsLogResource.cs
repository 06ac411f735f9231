/*
 * Reports a gain or a spending of currency from an instruction list. The item id is empty by
 * default and has to be filled in, because the service drops a report whose currency, item type or
 * item id is blank.
 */
namespace Gamehub.Client.Analytics;

[Title("Analytics Log Resource"), Menu("Custom/Analytics/Log Resource")]
[Description("Track virtual currency source or sink. Currencies must match AnalyticsSettings.")]
public sealed class InstructionAnalyticsLogResource : InstantInstruction
{
    public AnalyticsResourceFlow m_Flow { get; init; } = AnalyticsResourceFlow.Sink;
    public Getter<string> m_Currency { get; init; } = "coins";
    public Getter<double> m_Amount { get; init; } = 1;
    public Getter<string> m_ItemType { get; init; } = "item";
    public Getter<string> m_ItemId { get; init; } = "";

    public override string ToString() => "Analytics: Log Resource";

    protected override void Execute(ListRun run) =>
        AnalyticsService.LogResource(m_Flow, m_Currency.Get(run), m_Amount.GetFloat(run), m_ItemType.Get(run), m_ItemId.Get(run));
}
