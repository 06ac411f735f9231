using System.Globalization;

namespace Gamehub.Client.Netcore;

/// <summary>Lenient conversions of synced values, which arrive in whatever kind the JSON had. None of them fails.</summary>
public static partial class NetworkBehaviorUtility
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A fraction rounds, halves to even; a 64-bit integer keeps its low bits; a flag is not a number.</summary>
    public static int ToInt(object? value) => value switch
    {
        double or float => Math.Round(Widen(value)) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : 0,
        _ => ToNullableInt(value) ?? 0,
    };

    /// <summary>A fraction rounds, halves to even.</summary>
    public static long ToLong(object? value) => value switch
    {
        int number => number,
        long number => number,
        double or float => Math.Round(Widen(value)) is >= long.MinValue and < long.MaxValue and var whole ? (long)whole : 0,
        string text when long.TryParse(text, Invariant, out var number) => number,
        _ => 0,
    };

    /// <summary>A fraction is cut off.</summary>
    public static int? ToNullableInt(object? value) => value switch
    {
        int number => number,
        long number => unchecked((int)number),
        double or float => (int)Widen(value),
        string text when int.TryParse(text, Invariant, out var number) => number,
        _ => null,
    };

    public static double? ToNullableDouble(object? value) => value switch
    {
        int or long or float or double => Widen(value),
        string text when double.TryParse(text, Invariant, out var number) => number,
        _ => null,
    };

    public static float? ToFloatNullable(object? value) => (float?)ToNullableDouble(value);

    public static bool ToBool(object? value) => value switch
    {
        bool flag => flag,
        int or long => ToLong(value) != 0,
        double number => Math.Abs(number) > double.Epsilon,
        float number => Math.Abs(number) > float.Epsilon,
        string text => bool.TryParse(text, out var flag) ? flag : ToLong(text) != 0,
        _ => false,
    };

    private static double Widen(object number) => Convert.ToDouble(number, Invariant);
}
