namespace Gamehub.Services.Analytics;

public enum PlayStatsPlatform
{
    Android,
    IPhone,
}

public sealed class PlayStatsSettings
{
    public Dictionary<PlayStatsPlatform, (string GameKey, string SecretKey)> Keys { get; } = [];

    /// <summary>With the item types, what a resource event may name; an empty list allows anything.</summary>
    public List<string> Currencies { get; set; } = [];

    public List<string> ItemTypes { get; set; } = [];
    public bool UsesBuildNumber { get; set; }

    /// <summary>Whether the errors in the game's log are reported too.</summary>
    public bool SubmitsErrors { get; set; }

    public bool HasKeys =>
        Keys.Values.Any(pair => !string.IsNullOrWhiteSpace(pair.GameKey) && !string.IsNullOrWhiteSpace(pair.SecretKey));
}
