/*
 * Holds the keys and switches from which AnalyticsService starts its clients. The Has properties
 * decide which clients and platforms are set up, and must be asked before a key is used, since
 * each key may be null.
 */
namespace Gamehub.Client.Analytics;

[Title("AnalyticsSettings"), Menu("Custom/Analytics/Analytics Settings")]
public sealed class AnalyticsSettings : DataAsset
{
    public const string ResourcesPath = "Analytics/AnalyticsSettings";

    public bool autoInitialize { get; init; } = true;
    public bool verboseLogs { get; init; }
    public string? insightorApiKey { get; init; }
    public bool insightorCrashReporting { get; init; } = true;
    public bool insightorLogs { get; init; }
    public string? playstatsAndroidGameKey { get; init; }
    public string? playstatsAndroidSecretKey { get; init; }
    public string? playstatsIosGameKey { get; init; }
    public string? playstatsIosSecretKey { get; init; }
    public string[] resourceCurrencies { get; init; } = [];
    public string[] resourceItemTypes { get; init; } = [];

    public bool HasInsightorKey => AreGiven(insightorApiKey);
    public bool HasPlayStatsAndroidKeys => AreGiven(playstatsAndroidGameKey, playstatsAndroidSecretKey);
    public bool HasPlayStatsIosKeys => AreGiven(playstatsIosGameKey, playstatsIosSecretKey);
    public bool HasAnyPlayStatsKeys => HasPlayStatsAndroidKeys || HasPlayStatsIosKeys;

    /// <summary>
    /// One null or blank key fails the whole set: a game key with a secret of " " counts as not
    /// given.
    /// </summary>
    private static bool AreGiven(params string?[] keys) => !keys.Any(string.IsNullOrWhiteSpace);
}
