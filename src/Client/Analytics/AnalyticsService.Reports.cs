/*
 * Turns each kind of report into one call per analytics client, adding the user id on the way. A
 * method first checks its texts, then builds the fields, and sends inside Guard, so that a
 * throwing client costs a warning and not the caller's flow. A client that has not been created is
 * skipped. Insightor gets the fields as JSON, PlayStats as a dictionary beside its own arguments.
 */
using Gamehub.Services.Analytics;
using Gamehub.Services.Json;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Gamehub.Client.Analytics;

// A report that lacks a text which it needs is dropped without a word.
public static partial class AnalyticsService
{
    public const string DefaultAdSdk = "adnetwork";

    public static void LogEvent(string? name, IReadOnlyDictionary<string, object?>? fields = null, float? value = null)
    {
        if (string.IsNullOrWhiteSpace(name))
            return;

        // Copied, because WithUser adds to the dictionary it is given and the caller's must stay
        // as it was.
        var all = WithUser(new Fields(fields ?? new Fields()));
        // Declared outside the guarded work so that the verbose line can show it; it stays null if
        // writing the JSON fails.
        string? json = null;
        Guard(nameof(LogEvent), () =>
        {
            json = JsonOf(all);
            _insightor?.ReportEvent(name, json);
            // Spaces become colons for PlayStats alone: "shop open" is sent there as "shop:open",
            // while Insightor gets the name unchanged.
            _playstats?.Design(name.Replace(' ', ':'), value, all);
        });
        Verbose($"Event {name} {json}");
    }

    public static void LogProgression(
        AnalyticsProgressionStatus status, string? p1, string? p2 = null, string? p3 = null, int? score = null)
    {
        if (string.IsNullOrWhiteSpace(p1))
            return;

        p2 ??= "";
        p3 ??= "";
        var fields = WithUser(new Fields { ["status"] = $"{status}", ["p1"] = p1, ["p2"] = p2, ["p3"] = p3 });
        if (score is not null)
            fields["score"] = score;

        // The list ends at the last level given: "a", "b" and no third gives [a, b]. A third
        // without a second keeps an empty middle, [a, "", c], so that it stays in third place.
        string[] levels = p3.Length > 0 ? [p1, p2, p3] : p2.Length > 0 ? [p1, p2] : [p1];
        Guard(nameof(LogProgression), () =>
        {
            _insightor?.ReportEvent("progression", JsonOf(fields));
            _playstats?.Progression($"{Known(status, AnalyticsProgressionStatus.Start)}", levels, score, fields);
        });
        Verbose($"Progression {status} {p1}/{p2}/{p3} score={score}");
    }

    public static void LogResource(AnalyticsResourceFlow flow, string? currency, float amount, string? itemType, string? itemId)
    {
        if (string.IsNullOrWhiteSpace(currency) || string.IsNullOrWhiteSpace(itemType) || string.IsNullOrWhiteSpace(itemId))
            return;

        var fields = WithUser(new Fields
        {
            ["flow"] = $"{flow}",
            ["currency"] = currency,
            ["amount"] = amount,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        });
        Guard(nameof(LogResource), () =>
        {
            _insightor?.ReportEvent("resource", JsonOf(fields));
            _playstats?.Resource($"{Known(flow, AnalyticsResourceFlow.Source)}", currency, amount, itemType, itemId, fields);
        });
        Verbose($"Resource {flow} {amount} {currency} {itemType}/{itemId}");
    }

    public static void LogError(AnalyticsErrorSeverity severity, string? message, Exception? exception = null)
    {
        if (exception is null && string.IsNullOrWhiteSpace(message))
            return;

        // The message can be null only when there is an exception, so the first branch never meets
        // a null.
        var text = exception is null ? message! : $"{message}: {exception}";
        Guard(nameof(LogError), () =>
        {
            if (exception is null)
                _insightor?.ReportError("error", text);
            else
                _insightor?.ReportError(message ?? exception.GetType().Name, exception);

            _playstats?.Error($"{Known(severity, AnalyticsErrorSeverity.Error)}", text, WithUser([]));
        });
        Verbose($"Error {severity} {text}");
    }

    public static void LogAd(AnalyticsAdAction action, AnalyticsAdType type, string? placement, string? sdkName = DefaultAdSdk)
    {
        // Unlike the other reports, this one is never dropped: a blank placement or SDK name gets
        // a substitute.
        var place = string.IsNullOrWhiteSpace(placement) ? "unknown" : placement;
        var sdk = string.IsNullOrWhiteSpace(sdkName) ? DefaultAdSdk : sdkName;
        var fields =
            WithUser(new Fields { ["action"] = $"{action}", ["adType"] = $"{type}", ["placement"] = place, ["sdk"] = sdk });
        Guard(nameof(LogAd), () =>
        {
            _insightor?.ReportEvent("ad", JsonOf(fields));
            var known = $"{Known(action, AnalyticsAdAction.Show)}";
            _playstats?.Ad(known, $"{Known(type, AnalyticsAdType.Video)}", sdk.ToLowerInvariant(), place, fields);
        });
        Verbose($"Ad {action} {type} {sdk}/{place}");
    }

    private static Fields WithUser(Fields fields)
    {
        // TryAdd lets a user_id that the caller has set win over the stored one.
        if (_userId is not null)
            fields.TryAdd("user_id", _userId);

        return fields;
    }

    private static string? JsonOf(Fields fields) => fields.Count > 0 ? JsonFormat.Records.Write(fields) : null;

    /// <summary>
    /// A number cast to the enum without a name of its own is replaced for PlayStats' arguments,
    /// while the fields keep it as it came.
    /// </summary>
    private static T Known<T>(T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;
}
