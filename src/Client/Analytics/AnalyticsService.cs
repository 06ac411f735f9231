/*
 * Owns the two analytics clients, the settings and the user id, which the reporting methods of
 * this class share. Initialize creates a client only when its keys are given, and each start is
 * guarded by itself, so one can run without the other. Until then the client fields are null and
 * reports pass them by. When the game loop stops, all of this state is dropped, and Initialize can
 * start afresh.
 */
using Gamehub.Services.Analytics;

namespace Gamehub.Client.Analytics;

/// <summary>
/// Sends every report to both analytics clients, as far as they are ready. They write to files in the data folder, and nothing
/// leaves the machine. No failure of theirs reaches the caller.
/// </summary>
public static partial class AnalyticsService
{
    public const string FirstLaunchPrefKey = "analytics.first_launch_done";
    public const string InsightorFile = "analytics/insightor.jsonl";
    public const string PlayStatsFile = "analytics/playstats.jsonl";

    private const string Prefix = "[Analytics] ";

    private static AnalyticsSettings? _settings;
    private static InsightorClient? _insightor;
    private static PlayStatsClient? _playstats;
    private static string? _userId;

    /// <summary>
    /// Disposing is guarded so that the fields are cleared even if it throws.
    /// </summary>
    static AnalyticsService() => GameLoop.Stopped += () =>
    {
        Guard("EndSession", () => _insightor?.Dispose());
        _settings = null;
        _insightor = null;
        _playstats = null;
        _userId = null;
    };

    public static bool IsInitialized => _insightorReady || _playstatsReady;

    private static bool _insightorReady => _insightor is { IsActivated: true };
    private static bool _playstatsReady => _playstats is { IsInitialized: true };

    /// <summary>
    /// The loaded asset is kept; a load that found nothing is tried again at the next call.
    /// </summary>
    public static AnalyticsSettings? LoadSettings() =>
        _settings ??= Resources.Load<AnalyticsSettings>(AnalyticsSettings.ResourcesPath);

    /// <summary>Does nothing once either client is ready.</summary>
    public static void Initialize(AnalyticsSettings? settings = null)
    {
        // While neither client is ready, a further call tries again. Once one is, the other gets
        // no second try.
        if (IsInitialized)
            return;

        // Settings passed in replace the cached ones, so Verbose follows them too.
        _settings = settings ??= LoadSettings();
        if (settings is null)
        {
            Log.Warning("Analytics: No AnalyticsSettings found at Resources/Analytics/AnalyticsSettings."
                + " Create one from Tools > Analytics > Select Settings.");
            return;
        }

        if (settings.HasInsightorKey)
            Guard(nameof(InitializeInsightor), () => InitializeInsightor(settings));

        if (settings.HasAnyPlayStatsKeys)
            Guard(nameof(InitializePlayStats), () => InitializePlayStats(settings));
    }

    /// <summary>The id goes with every later report. A blank one is ignored.</summary>
    public static void SetUserId(string? userId)
    {
        if (string.IsNullOrWhiteSpace(userId))
            return;

        // PlayStats is not told here: it gets the id through the fields of each later report.
        _userId = userId;
        _insightor?.UserProfileId = userId;
        _insightor?.PutEnvironmentValue("gamehub_user_id", userId);
        Verbose($"SetUserId {userId}");
    }

    /// <summary>
    /// Catches whatever the work throws and logs it under the operation's name. Work is run
    /// synchronously, so a failure in a task it starts and does not await would not be caught.
    /// </summary>
    internal static void Guard(string operation, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Warning($"{Prefix}{operation} failed: {error.Message}");
        }
    }

    private static void Verbose(string message)
    {
        // Silent until settings are loaded, as well as when they turn verbose logs off.
        if (_settings is { verboseLogs: true })
            Log.Message(Prefix + message);
    }

    private static JsonLinesFile FileAt(string path) => new(Path.Combine(App.Host.DataDirectory, path), App.Host.Time);

    private static void InitializeInsightor(AnalyticsSettings settings)
    {
        // Read before the flag is set below, or a first launch would be reported as a later one.
        var hasLaunchedBefore = Preferences.GetInt(FirstLaunchPrefKey) != 0;
        _insightor = new InsightorClient(FileAt(InsightorFile));
        _insightor.Activate(new InsightorConfig(settings.insightorApiKey!.Trim(), App.Version, hasLaunchedBefore)
        {
            ReportsCrashes = settings.insightorCrashReporting,
            TracksSessions = true,
            Log = settings.insightorLogs ? Log.Message : null,
        });
        // Set only after Activate has returned: if it throws, the next launch still counts as the
        // first.
        if (!hasLaunchedBefore)
        {
            Preferences.SetInt(FirstLaunchPrefKey, 1);
            Preferences.Save();
        }

        Verbose("Insightor activated");
    }

    private static void InitializePlayStats(AnalyticsSettings settings)
    {
        _playstats = new PlayStatsClient(FileAt(PlayStatsFile));
        // A persistent object holds the reporter, which is given this same client.
        SceneManager.Persistent.Add(new GameObject("PlayStats", new PlayStatsReporter(_playstats)));
        // The client's settings are filled in before Initialize is called on it.
        ApplyPlayStatsKeys(settings, _playstats.Settings);
        _playstats.Initialize(App.Version);
        Verbose($"PlayStats initialized={_playstatsReady}");
    }

    private static void ApplyPlayStatsKeys(AnalyticsSettings from, PlayStatsSettings to)
    {
        to.UsesBuildNumber = true;
        to.SubmitsErrors = true;
        to.Currencies = [.. from.resourceCurrencies];
        to.ItemTypes = [.. from.resourceItemTypes];
        // A platform is added only with both of its keys, which is also what makes the
        // null-forgiving Trim calls valid.
        if (from.HasPlayStatsAndroidKeys)
            to.Keys[PlayStatsPlatform.Android] = (from.playstatsAndroidGameKey!.Trim(), from.playstatsAndroidSecretKey!.Trim());

        if (from.HasPlayStatsIosKeys)
            to.Keys[PlayStatsPlatform.IPhone] = (from.playstatsIosGameKey!.Trim(), from.playstatsIosSecretKey!.Trim());
    }
}
