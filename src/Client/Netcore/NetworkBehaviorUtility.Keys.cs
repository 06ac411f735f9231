namespace Gamehub.Client.Netcore;

public static partial class NetworkBehaviorUtility
{
    /// <summary>The value when it is a text, else null.</summary>
    public static string? AsText(object? value) => value as string;

    /// <summary>Any value written as a text; null stays null.</summary>
    public static string? TextForm(object? value) => value switch
    {
        null => null,
        string text => text,
        _ => Coerce.ToText(value),
    };

    /// <summary>The value when it is a 32-bit integer, else 0.</summary>
    public static int AsInt(object? value) => value as int? ?? 0;

    public static IReadOnlyDictionary<string, object?>? AsMap(object? value) => value as IReadOnlyDictionary<string, object?>;

    /// <summary>
    /// The map itself when its keys are matched exactly, as in every map that the wire brings: walking its entries once then
    /// finds what looking up each key would.
    /// </summary>
    public static Dictionary<string, object?>? AsExactMap(IReadOnlyDictionary<string, object?> record) =>
        record is Dictionary<string, object?> map && ReferenceEquals(map.Comparer, EqualityComparer<string>.Default)
            ? map
            : null;

    /// <summary>The elements of a list; none for any other value.</summary>
    public static IEnumerable<object?> Elements(object? value) => (value as System.Collections.IList)?.Cast<object?>() ?? [];

    /// <summary>The maps among the elements of a list.</summary>
    public static IEnumerable<IReadOnlyDictionary<string, object?>> Maps(object? value) =>
        Elements(value).OfType<IReadOnlyDictionary<string, object?>>();

    /// <summary>For a key that is read strictly: a value of another kind ends the handling of its message.</summary>
    public static string? RequireText(object? value) =>
        value is null or string ? (string?)value : throw Mistyped(value, "a text");

    /// <inheritdoc cref="RequireText"/>
    public static int RequireInt(object? value) => value as int? ?? throw Mistyped(value, "a 32-bit integer");

    /// <summary>Hands a key's value to <paramref name="apply"/>, if the behaviour's object holds the key.</summary>
    public static void ReadInitial(NetworkBehavior? behavior, string key, Action<object?>? apply) =>
        TrySeed(behavior, key, apply, null);

    public static bool TrySeed(NetworkBehavior? behavior, string key, Action<object?>? assign, Action? fire)
    {
        if (behavior?.networkObject is not { } source || !source.Data.TryGetValue(key, out var value))
            return false;

        assign?.Invoke(value);
        fire?.Invoke();
        return true;
    }

    private static InvalidCastException Mistyped(object? value, string expected) =>
        new($"Expected {expected}, but got {value?.GetType().Name ?? "null"}.");
}
