/*
 * Reports a named event from an instruction list, with at most one parameter and an optional
 * number.
 */
namespace Gamehub.Client.Analytics;

[Title("Analytics Log Event"), Menu("Custom/Analytics/Log Event")]
[Description("Send a custom event to PlayStats and Insightor.")]
public sealed class InstructionAnalyticsLogEvent : InstantInstruction
{
    public Getter<string> m_EventName { get; init; } = "ui:click";
    public Getter<string> m_ParamKey { get; init; } = "";
    public Getter<string> m_ParamValue { get; init; } = "";

    /// <summary>A negative value is not sent.</summary>
    public Getter<double> m_Value { get; init; } = -1;

    public override string ToString() => "Analytics: Log Event";

    /// <summary>
    /// An empty key sends no parameter, whatever its value holds. The default of -1 becomes null,
    /// while 0 is sent as a real value.
    /// </summary>
    protected override void Execute(ListRun run) => AnalyticsService.LogEvent(
        m_EventName.Get(run),
        m_ParamKey.Get(run) is { Length: > 0 } key ? new Dictionary<string, object?> { [key] = m_ParamValue.Get(run) } : null,
        m_Value.GetFloat(run) is >= 0 and var value ? value : null);
}
