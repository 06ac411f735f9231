using Gamehub.Services.Analytics;

namespace Gamehub.Client.Analytics;

/// <summary>Passes the errors in the game's log on to PlayStats, up to a number for each run.</summary>
internal sealed class PlayStatsReporter(PlayStatsClient client) : Component
{
    private const int MostErrors = 20;
    private const int LongestText = 2000;

    private int _reported;

    protected override void OnEnable() => Log.Written += Submit;

    protected override void OnDisable() => Log.Written -= Submit;

    private void Submit(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || !client.Settings.SubmitsErrors || Interlocked.Increment(ref _reported) > MostErrors)
            return;

        var text = PlainText.Shorten(entry.Text, LongestText);
        AnalyticsService.Guard("SubmitError", () => client.Error($"{AnalyticsErrorSeverity.Error}", text));
    }
}
