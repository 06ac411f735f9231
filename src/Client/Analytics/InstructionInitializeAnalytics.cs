/*
 * Starts analytics from an instruction list with the settings asset, and changes nothing if a
 * client is already ready.
 */
namespace Gamehub.Client.Analytics;

[Title("Initialize Analytics"), Menu("Custom/Analytics/Initialize Analytics")]
[Description("Initialize PlayStats and Insightor from AnalyticsSettings.")]
public sealed class InstructionInitializeAnalytics : InstantInstruction
{
    protected override void Execute(ListRun run) => AnalyticsService.Initialize();
}
