using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules;

/// <summary>Lenient readers of the lists and records in Fistello's keys. What does not fit is skipped.</summary>
internal static class SyncedValues
{
    /// <summary>The records of a list, or those that are the values of a map.</summary>
    public static IEnumerable<IReadOnlyDictionary<string, object?>> Records(object? value) =>
        (AsMap(value)?.Values ?? Elements(value)).OfType<IReadOnlyDictionary<string, object?>>();

    /// <summary>
    /// Reads the records of <see cref="Records"/> in their order, keeping the entries that pass <paramref name="keep"/>. A list,
    /// which is what the wire brings, is walked without the enumerators of the general case.
    /// </summary>
    public static T[] ReadRecords<T>(
        object? value, Func<IReadOnlyDictionary<string, object?>, T> read, Func<T, bool>? keep = null)
    {
        if (value is not List<object?> list)
            return keep is null ? [.. Records(value).Select(read)] : [.. Records(value).Select(read).Where(keep)];

        var entries = new T[list.Count];
        var count = 0;
        foreach (var element in list)
        {
            if (element is IReadOnlyDictionary<string, object?> record && read(record) is var entry
                && (keep is null || keep(entry)))
                entries[count++] = entry;
        }

        return count == entries.Length ? entries : entries[..count];
    }

    public static string[] Texts(object? value) => [.. Elements(value).Select(TextForm).OfType<string>()];

    public static Dictionary<string, bool> Flags(object? value) => value is IReadOnlyDictionary<string, bool> flags
        ? new(flags)
        : AsMap(value)?.ToDictionary(entry => entry.Key, entry => ToBool(entry.Value)) ?? [];

    public static string? NonEmptyText(object? value) => TextForm(value) is { Length: > 0 } text ? text : null;

    public static float ToFloat(object? value) => ToFloatNullable(value) ?? 0;

    /// <summary>The standard conversion, under which a text that is no number fails the update.</summary>
    public static int ToCount(object? value) => Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);

    public static string ToBallStatus(object? value) => TextForm(value) switch
    {
        var text when text.IsLike(BallStatuses.Big) => BallStatuses.Big,
        var text when text.IsLike(BallStatuses.Soundy) => BallStatuses.Soundy,
        _ => BallStatuses.Normal,
    };

    /// <summary>The arguments of a command, less those texts that are empty.</summary>
    public static Dictionary<string, object?> WithTexts(
        this Dictionary<string, object?> args, params (string Key, string? Text)[] texts)
    {
        foreach (var (key, text) in texts.Where(entry => !string.IsNullOrEmpty(entry.Text)))
            args[key] = text;

        return args;
    }

    extension(IReadOnlyDictionary<string, object?> record)
    {
        public string? Text(string key) => TextForm(record.GetValueOrDefault(key));

        public double Number(string key, double fallback = 0) => ToNullableDouble(record.GetValueOrDefault(key)) ?? fallback;

        public bool Flag(string key) => ToBool(record.GetValueOrDefault(key));
    }
}
