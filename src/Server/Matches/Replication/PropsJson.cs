using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// Match state as UTF-8 JSON. A double always has a decimal point, by which the client tells it from an integer.
/// </summary>
public static class PropsJson
{
    private static readonly JsonDocumentOptions s_reading = new() { MaxDepth = 16 };

    public static byte[] Write(Props props)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            WriteValue(writer, props);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null for anything but a well-formed JSON object of modest depth.</summary>
    public static Props? Read(ReadOnlyMemory<byte> utf8)
    {
        try
        {
            using var document = JsonDocument.Parse(utf8, s_reading);
            return ReadValue(document.RootElement) as Props;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Read(ReadOnlyMemory{byte})"/>
    public static Props? Read(string? json) => Read(System.Text.Encoding.UTF8.GetBytes(json ?? ""));

    private static object? ReadValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var props = new Props();
                foreach (var member in element.EnumerateObject())
                    props[member.Name] = ReadValue(member.Value);
                return props;
            case JsonValueKind.Array:
                return element.EnumerateArray().Select(ReadValue).ToArray();
            case JsonValueKind.Number when element.TryGetInt32(out var whole):
                return whole;
            case JsonValueKind.Number when element.TryGetInt64(out var large):
                return large;
            case JsonValueKind.Number:
                return element.GetDouble();
            case JsonValueKind.String:
                return element.GetString();
            default:
                return element.ValueKind == JsonValueKind.Null ? null : element.GetBoolean();
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (Stamped.Unwrap(value))
        {
            case Props props:
                writer.WriteStartObject();
                foreach (var (key, member) in props)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, member);
                }

                writer.WriteEndObject();
                break;
            case object?[] items:
                writer.WriteStartArray();
                Array.ForEach(items, item => WriteValue(writer, item));
                writer.WriteEndArray();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            case double real when double.IsFinite(real):
                writer.WriteRawValue(WithPoint(real.ToString("R", CultureInfo.InvariantCulture)));
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }

    private static string WithPoint(string number) =>
        number.Contains('.')
            ? number
            : number.Insert(number.IndexOf('E') is >= 0 and var exponent ? exponent : number.Length, ".0");
}
