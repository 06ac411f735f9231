using System.Text.Json.Nodes;

namespace Gamehub.Services.Analytics;

/// <param name="IsUpdate">Whether the game has been launched before, so that this is no new installation.</param>
public sealed record InsightorConfig(string ApiKey, string AppVersion, bool IsUpdate)
{
    public bool ReportsCrashes { get; init; }
    public bool TracksSessions { get; init; }

    /// <summary>Told of every report.</summary>
    public Action<string>? Log { get; init; }
}

/// <summary>Named events and error reports, kept in a file on this machine. Without a key it does nothing.</summary>
public sealed class InsightorClient(JsonLinesFile file) : IDisposable
{
    private readonly Dictionary<string, string> _environment = [];
    private InsightorConfig? _config;

    public bool IsActivated => _config is not null;
    public string? UserProfileId { get; set; }

    public void Activate(InsightorConfig config)
    {
        if (IsActivated || string.IsNullOrWhiteSpace(config.ApiKey))
            return;

        if (config.TracksSessions)
            file.Append("session_start", ("version", config.AppVersion), ("first_launch", !config.IsUpdate));

        _config = config;
        if (config.ReportsCrashes)
            AppDomain.CurrentDomain.UnhandledException += ReportCrash;
    }

    /// <summary>A value that goes with every later report.</summary>
    public void PutEnvironmentValue(string key, string value) => _environment[key] = value;

    public void ReportEvent(string name, string? json = null) =>
        Report("event", ("name", name), ("fields", json is null ? null : JsonNode.Parse(json)));

    public void ReportError(string message, Exception error) =>
        Report("error", ("message", message), ("exception", error.ToString()));

    public void ReportError(string group, string message) => Report("error", ("group", group), ("message", message));

    /// <summary>Ends the session.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= ReportCrash;
        if (_config is { TracksSessions: true })
            Report("session_end");

        _config = null;
    }

    private void ReportCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Report("crash", ("exception", crash.ExceptionObject.ToString()));

    private void Report(string type, params (string, object?)[] members)
    {
        if (_config is null)
            return;

        file.Append(
            type, [.. members, ("profile", UserProfileId), ("environment", _environment.Count > 0 ? _environment : null)]);
        _config.Log?.Invoke($"Insightor reported: {type}");
    }
}
