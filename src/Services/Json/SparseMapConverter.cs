/*
 * Writes string-keyed maps without their null members and leaves reading to the DynamicConverter.
 * Nested maps lose their nulls too, because values.Write serializes each member by its runtime
 * type with the same options, which leads back here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gamehub.Services.Json;

/// <summary>Leaves the null members out of a map that is written.</summary>
internal sealed class SparseMapConverter(DynamicConverter values) : JsonConverter<Dictionary<string, object?>>
{
    /// <summary>
    /// A list, number or text makes the cast give null, and so ends in the exception.
    /// </summary>
    public override Dictionary<string, object?> Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        values.Read(ref reader, typeof(object), options) as Dictionary<string, object?>
        ?? throw new JsonException("An object was expected.");

    public override void Write(Utf8JsonWriter writer, Dictionary<string, object?> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (key, member) in value)
        {
            // Ignoring nulls in the options covers properties but not map entries, and
            // values.Write would fail on null.
            if (member is null)
                continue;
            writer.WritePropertyName(key);
            values.Write(writer, member, options);
        }

        writer.WriteEndObject();
    }
}
