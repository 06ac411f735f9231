using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// Match state as UTF-8 JSON. A double always has a decimal point, by which the client tells it from an integer.
/// </summary>
public static class PropsJson
{
    // The longest that "R" writes a double: a sign, 17 digits, a point, and an exponent of a sign and three digits.
    private const int LongestNumber = 32;

    private static readonly JsonDocumentOptions s_reading = new() { MaxDepth = 16 };

    // Every step writes its messages here, so that only the finished bytes are new.
    [ThreadStatic]
    private static (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? t_scratch;

    public static byte[] Write(Props props)
    {
        var writer = Start();
        WriteValue(writer, props);
        return Finish(writer);
    }

    /// <summary>
    /// This thread's writer, emptied, for one message at a time: what it has written is lost when it is next started.
    /// </summary>
    public static Utf8JsonWriter Start()
    {
        var (buffer, writer) = t_scratch ??= (new ArrayBufferWriter<byte>(), new Utf8JsonWriter(Stream.Null));
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        return writer;
    }

    /// <summary>The bytes written since <see cref="Start"/>.</summary>
    public static byte[] Finish(Utf8JsonWriter writer) => Written(writer).ToArray();

    /// <summary>The bytes written since <see cref="Start"/>, until it is next started.</summary>
    public static ReadOnlySpan<byte> Written(Utf8JsonWriter writer)
    {
        writer.Flush();
        return t_scratch!.Value.Buffer.WrittenSpan;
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
                var props = new Props(element.GetPropertyCount());
                foreach (var member in element.EnumerateObject())
                    props[member.Name] = ReadValue(member.Value);
                return props;
            case JsonValueKind.Array:
                var items = new object?[element.GetArrayLength()];
                var next = 0;
                foreach (var item in element.EnumerateArray())
                    items[next++] = ReadValue(item);
                return items;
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

    public static void WriteValue(Utf8JsonWriter writer, object? value)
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
                foreach (var item in items)
                    WriteValue(writer, item);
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
                WriteReal(writer, real);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }

    private static void WriteReal(Utf8JsonWriter writer, double real)
    {
        Span<byte> text = stackalloc byte[LongestNumber + 2];
        real.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        if (text[..length].IndexOf((byte)'.') < 0)
        {
            var end = text[..length].IndexOf((byte)'E') is >= 0 and var exponent ? exponent : length;
            text[end..length].CopyTo(text[(end + 2)..]);
            text[end] = (byte)'.';
            text[end + 1] = (byte)'0';
            length += 2;
        }

        writer.WriteRawValue(text[..length], skipInputValidation: true);
    }
}
