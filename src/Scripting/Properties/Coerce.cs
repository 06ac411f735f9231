using System.Globalization;

namespace Gamehub.Scripting.Properties;

/// <summary>How a value of one kind is taken where a variable or a getter of another kind is asked for. It never fails.</summary>
public static class Coerce
{
    public static T Empty<T>() => typeof(T) == typeof(string) ? (T)(object)"" : default!;

    /// <summary>Numbers, flags and texts convert into each other; anything else that does not fit gives the empty value.</summary>
    public static T To<T>(object? value) => value switch
    {
        T fitting => fitting,
        null => Empty<T>(),
        _ when typeof(T) == typeof(string) => (T)(object)ToText(value),
        _ when typeof(T) == typeof(double) => (T)(object)ToNumber(value),
        _ when typeof(T) == typeof(bool) =>
            (T)(object)(value is string text && bool.TryParse(text, out var flag) ? flag : ToNumber(value) != 0),
        _ => Empty<T>(),
    };

    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static double ToNumber(object value) => value switch
    {
        string text => double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0,
        bool or int or long or float or double or decimal or Enum => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => 0,
    };
}
