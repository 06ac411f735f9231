namespace Gamehub.Client.Analytics;

public static class AnalyticsBootstrap
{
    /// <summary>To be run before the first scene loads.</summary>
    public static void Activate()
    {
        if (AnalyticsService.LoadSettings() is { autoInitialize: true } settings)
            AnalyticsService.Initialize(settings);
    }
}
