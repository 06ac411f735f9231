using System.Text.Json;
using Gamehub.Client.Analytics;

namespace Gamehub.Playing;

public static class Analytics
{
    /// <summary>The game's reports of one type so far, each as the values of the given members, joined by blanks.</summary>
    public static string[] Reported(this Journey game, string type, params string[] members) =>
    [
        .. File.ReadLines(Path.Combine(game.Host.DataDirectory, AnalyticsService.PlayStatsFile))
            .Select(line => JsonElement.Parse(line))
            .Where(report => report.GetProperty("type").GetString() == type)
            .Select(report => string.Join(' ', members.Select(member => report.GetProperty(member))).Replace("\"", "")),
    ];
}
