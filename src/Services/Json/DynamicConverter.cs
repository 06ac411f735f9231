using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gamehub.Services.Json;

/// <summary>Reads values of no declared type as string-keyed maps, lists, numbers, flags and texts.</summary>
/// <param name="narrowsIntegers">
/// Whether a whole number that fits is an <see cref="int"/>; any other is a <see cref="long"/>.
/// </param>
internal sealed class DynamicConverter(bool narrowsIntegers) : JsonConverter<object>
{
    // Match state is mostly maps of one to five members and some of ten, which no one guessed size fits: the first members of
    // a map or a list wait on the stack until its size is known, and only a larger one grows.
    private const int HeldMembers = 12;

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ReadMap(ref reader, typeToConvert, options);
            case JsonTokenType.StartArray:
                return ReadList(ref reader, typeToConvert, options);
            case JsonTokenType.Number when narrowsIntegers && reader.TryGetInt32(out var small):
                return CommonValues.Box(small);
            case JsonTokenType.Number when reader.TryGetInt64(out var large):
                return large;
            case JsonTokenType.Number:
                return reader.GetDouble();
            case JsonTokenType.True or JsonTokenType.False:
                return CommonValues.Box(reader.GetBoolean());
            case JsonTokenType.String:
                return CommonValues.Text(ref reader);
            default:
                return null;
        }
    }

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        if (value.GetType() == typeof(object))
            writer.WriteRawValue("{}");
        else
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }

    private Dictionary<string, object?> ReadMap(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Held<string> keys = default;
        Held<object?> values = default;
        var count = 0;
        Dictionary<string, object?>? map = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = CommonValues.Text(ref reader);
            reader.Read();
            var value = Read(ref reader, typeToConvert, options);
            if (map is not null)
                map[key] = value;
            else if (count < HeldMembers)
            {
                keys[count] = key;
                values[count++] = value;
            }
            else
                (map = Fill(new(2 * HeldMembers), keys, values, count))[key] = value;
        }

        return map ?? Fill(new(count), keys, values, count);
    }

    private List<object?> ReadList(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Held<object?> values = default;
        var count = 0;
        List<object?>? list = null;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var value = Read(ref reader, typeToConvert, options);
            if (list is not null)
                list.Add(value);
            else if (count < HeldMembers)
                values[count++] = value;
            else
                (list = [.. ((ReadOnlySpan<object?>)values)[..count]]).Add(value);
        }

        return list ?? [.. ((ReadOnlySpan<object?>)values)[..count]];
    }

    private static Dictionary<string, object?> Fill(
        Dictionary<string, object?> map, in Held<string> keys, in Held<object?> values, int count)
    {
        for (var i = 0; i < count; i++)
            map[keys[i]] = values[i];
        return map;
    }

    [InlineArray(HeldMembers)]
    private struct Held<T>
    {
        private T _first;
    }
}
