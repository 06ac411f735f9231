using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Gamehub.Services.Analytics;

/// <summary>
/// Typed game events, kept in a file on this machine. Without a pair of keys it does nothing; the keys are never written.
/// A status, a flow, a severity or an action comes by name, as the file carries it.
/// </summary>
public sealed class PlayStatsClient(JsonLinesFile file)
{
    private string? _build;

    public PlayStatsSettings Settings { get; } = new();
    public bool IsInitialized { get; private set; }

    public void Initialize(string build)
    {
        IsInitialized = Settings.HasKeys;
        _build = Settings.UsesBuildNumber ? build : null;
    }

    public void Design(string id, float? value, Fields? fields) => Report("design", fields, ("id", id), ("value", value));

    public void Progression(string status, string[] levels, int? score, Fields? fields) =>
        Report("progression", fields, ("status", status), ("levels", levels), ("score", score));

    public void Resource(
        string flow, string currency, float amount, string itemType, string itemId, Fields? fields)
    {
        if (!Allows(Settings.Currencies, currency) || !Allows(Settings.ItemTypes, itemType))
            throw new ArgumentException($"The currency {currency} or the item type {itemType} is not in the settings.");

        Report(
            "resource",
            fields,
            ("flow", flow),
            ("currency", currency),
            ("amount", amount),
            ("item_type", itemType),
            ("item_id", itemId));
    }

    public void Error(string severity, string text, Fields? fields = null) =>
        Report("error", fields, ("severity", severity), ("text", text));

    public void Ad(string action, string type, string sdk, string placement, Fields? fields) =>
        Report("ad", fields, ("action", action), ("ad_type", type), ("sdk", sdk), ("placement", placement));

    private static bool Allows(List<string> known, string name) => known.Count == 0 || known.Contains(name);

    private void Report(string type, Fields? fields, params (string, object?)[] members)
    {
        if (IsInitialized)
            file.Append(type, [.. members, ("build", _build), ("fields", fields is { Count: > 0 } ? fields : null)]);
    }
}
