/*
 * Lets string members accept unquoted numbers and flags by copying the token's own characters, so
 * 1.50 is read as "1.50" and not "1.5".
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gamehub.Services.Json;

/// <summary>Takes a number or a flag where a text is expected.</summary>
internal sealed class LenientTextConverter : JsonConverter<string>
{
    /// <summary>
    /// ValueSpan holds the whole token only when the input is one contiguous buffer, as the texts
    /// and spans that JsonFormat reads are.
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? Encoding.UTF8.GetString(reader.ValueSpan)
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
