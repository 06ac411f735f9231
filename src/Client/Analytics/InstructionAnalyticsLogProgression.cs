/*
 * Reports progress through up to three nested levels from an instruction list. The first level is
 * required, or the service drops the report; an empty second or third counts as not given.
 */
namespace Gamehub.Client.Analytics;

[Title("Analytics Log Progression"), Menu("Custom/Analytics/Log Progression")]
[Description("Track start, complete, or fail for a mode, match, or tutorial step.")]
public sealed class InstructionAnalyticsLogProgression : InstantInstruction
{
    public AnalyticsProgressionStatus m_Status { get; init; } = AnalyticsProgressionStatus.Start;
    public Getter<string> m_Progression01 { get; init; } = "fistello";
    public Getter<string> m_Progression02 { get; init; } = "";
    public Getter<string> m_Progression03 { get; init; } = "";

    /// <summary>A negative score is not sent.</summary>
    public Getter<double> m_Score { get; init; } = -1;

    public override string ToString() => "Analytics: Log Progression";

    /// <summary>
    /// The default score of -1 becomes null and is left out, while 0 is sent as a score.
    /// </summary>
    protected override void Execute(ListRun run) => AnalyticsService.LogProgression(
        m_Status,
        m_Progression01.Get(run),
        m_Progression02.Get(run),
        m_Progression03.Get(run),
        m_Score.GetInt(run) is >= 0 and var score ? score : null);
}
