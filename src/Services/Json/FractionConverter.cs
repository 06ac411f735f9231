/*
 * Keeps floating-point values recognisable as such in JSON, whether they are finite numbers or the
 * quoted names of the non-finite ones, and reads both forms back.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gamehub.Services.Json;

/// <summary>Writes a floating-point number with a decimal point, so that it is read back as one: 4 is "4.0".</summary>
internal sealed class FractionConverter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && T.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var number)
            ? number
            : T.CreateSaturating(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // "R" gives a text that parses back to the same value: 4 gives "4" and gains ".0", while
        // 1E+20 has an exponent and stays.
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        // JSON has no number for NaN or infinity, so these go out quoted, and Read parses them
        // from the string.
        if (T.IsFinite(value))
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        else
            writer.WriteStringValue(text);
    }
}
