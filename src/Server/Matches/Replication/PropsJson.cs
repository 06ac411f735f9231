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

    private const int LongestKeptName = 48;
    private const int MostKeptNames = 1024;

    private static readonly JsonReaderOptions s_reading = new() { MaxDepth = 16 };
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> s_names = new();

    // What the object and list being read hold so far, beneath those that they are inside.
    [ThreadStatic]
    private static List<KeyValuePair<string, object?>>? t_members;
    [ThreadStatic]
    private static List<object?>? t_items;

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
        // Read token by token, without a document to hold what is read only once.
        var reader = new Utf8JsonReader(utf8.Span, s_reading);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            var props = (Props)ReadValue(ref reader)!;

            // Anything but blank space after the object is an error.
            return reader.Read() ? null : props;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // What was left of the lists by the message that broke off.
            t_members?.Clear();
            t_items?.Clear();
            return null;
        }
    }

    /// <inheritdoc cref="Read(ReadOnlyMemory{byte})"/>
    public static Props? Read(string? json) => Read(System.Text.Encoding.UTF8.GetBytes(json ?? ""));

    /// <summary>The value at the reader's token, after which the reader is at its last token.</summary>
    private static object? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                // The members wait in this thread's list until their number is known: an object is made at its size.
                var members = t_members ??= [];
                var first = members.Count;
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = NameAt(ref reader);
                    reader.Read();
                    members.Add(KeyValuePair.Create(name, ReadValue(ref reader)));
                }

                var props = members.Count == first ? new Props() : new Props(members.Count - first);
                for (var i = first; i < members.Count; i++)
                    props[members[i].Key] = members[i].Value;
                members.RemoveRange(first, members.Count - first);
                return props;
            case JsonTokenType.StartArray:
                var pending = t_items ??= [];
                var start = pending.Count;
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    pending.Add(ReadValue(ref reader));

                var items = pending.Count == start ? [] : new object?[pending.Count - start];
                pending.CopyTo(start, items, 0, items.Length);
                pending.RemoveRange(start, items.Length);
                return items;
            case JsonTokenType.Number when reader.TryGetInt32(out var whole):
                return Props.Box(whole);
            case JsonTokenType.Number when reader.TryGetInt64(out var large):
                return large;
            case JsonTokenType.Number:
                return reader.GetDouble();
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.True:
                return Props.Box(true);
            case JsonTokenType.False:
                return Props.Box(false);
            default:
                return null;
        }
    }

    /// <summary>
    /// A member's name, the same string for the same name: clients send the same few names in every message. The table has a
    /// bound, so that names that never come again cannot fill it.
    /// </summary>
    private static string NameAt(ref Utf8JsonReader reader)
    {
        var raw = reader.ValueSpan;
        if (reader.ValueIsEscaped || raw.IsEmpty || raw.Length > LongestKeptName)
            return reader.GetString()!;

        Span<char> chars = stackalloc char[LongestKeptName];
        if (System.Text.Unicode.Utf8.ToUtf16(raw, chars, out _, out var written, replaceInvalidSequences: false) != OperationStatus.Done)
            return reader.GetString()!;

        var known = s_names.GetAlternateLookup<ReadOnlySpan<char>>();
        if (known.TryGetValue(chars[..written], out var name))
            return name;

        name = new string(chars[..written]);
        return s_names.Count < MostKeptNames ? s_names.GetOrAdd(name, name) : name;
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
