using System.Globalization;
using Gamehub.Server.Matches.Rooms;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

public sealed record ServerOptions
{
    /// <summary>Beyond this, a bot's move or a phase would take less than one step of the server's timers.</summary>
    public const double LargestPace = 20;

    public static int DefaultPort { get; } =
        ushort.TryParse(Setting(SettingNames.ServerPort), out var port) && port > 0 ? port : ServerDefaults.Port;

    public static string DefaultUrl { get; } = $"http://{ServerDefaults.Host}:{DefaultPort}";

    /// <summary>The per-user folder of the game and of its server.</summary>
    public static string DefaultDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Gamehub");

    /// <summary>The server keeps its files in the folder "server" below this one.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Addresses to listen on, between semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = DefaultUrl;

    public string Key { get; init; } = ServerDefaults.Key;

    /// <summary>The clock of everything but the rate limits and the socket's time-outs, which keep to real time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>While this is set, the version check reports it and every other server function is refused.</summary>
    public string? Maintenance { get; init; }

    /// <summary>
    /// Started by a game on this machine: it stops when nobody needs it any more, and takes the calls by which games say so.
    /// </summary>
    public bool ForGame { get; init; }

    public Version OldestClient { get; init; } = new(1, 0, 0);

    /// <summary>Null turns Google sign-in off.</summary>
    public GoogleOptions? Google { get; init; }

    /// <summary>For each player, over HTTP and over the socket separately.</summary>
    public Rate CallRate { get; init; } = new(PerSecond: 60, Burst: 240);

    /// <summary>For each address: sign-ins, renewals and links.</summary>
    public Rate SignInRate { get; init; } = new(PerSecond: 1, Burst: 30);

    /// <summary>How many rooms the players of one address may hold open at once.</summary>
    public int RoomsPerAddress { get; init; } = MatchRegistry.MostPerAddress;

    /// <summary>
    /// How many times faster than usual the tables move on: their turn limits and pauses between phases, and the bots' thinking.
    /// A player's seat stays theirs as long, and a table waits for latecomers as long.
    /// </summary>
    public double MatchPace { get; init; } = 1;

    /// <summary>Called from any thread.</summary>
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Runs after the features have added their services, and so can replace any of them.</summary>
    public Action<IServiceCollection>? OverrideServices { get; init; }

    public static ServerOptions FromEnvironment(string? dataDirectory) => new()
    {
        DataDirectory = string.IsNullOrEmpty(dataDirectory) ? DefaultDirectory : dataDirectory,
        Key = Setting(SettingNames.ServerKey) ?? ServerDefaults.Key,
        Google = Setting(SettingNames.GoogleClientId) is { } clientId
            ? new GoogleOptions(
                clientId,
                Setting(SettingNames.GoogleIssuer) ?? "https://accounts.google.com",
                Setting(SettingNames.GoogleKeysUrl) ?? "https://www.googleapis.com/oauth2/v3/certs")
            : null,
        MatchPace = double.TryParse(Setting(SettingNames.MatchPace), CultureInfo.InvariantCulture, out var pace)
            && pace is >= 1 and <= LargestPace
                ? pace
                : 1,
    };

    /// <summary>Leaves the key out, so that it cannot reach a log.</summary>
    public override string ToString() => $"Server on {Urls}";

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}

/// <param name="ClientId">The audience that an ID token must name.</param>
/// <param name="KeysUrl">Where the issuer publishes its signing keys.</param>
public sealed record GoogleOptions(string ClientId, string Issuer, string KeysUrl);

public sealed record Rate(int PerSecond, int Burst);
