using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gamehub.Services.Json;

/// <summary>Reads values of no declared type as string-keyed maps, lists, numbers, flags and texts.</summary>
/// <param name="narrowsIntegers">
/// Whether a whole number that fits is an <see cref="int"/>; any other is a <see cref="long"/>.
/// </param>
internal sealed class DynamicConverter(bool narrowsIntegers) : JsonConverter<object>
{
    // Room for a card or a hand, so that most maps never have to grow.
    private const int UsualMembers = 7;

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                Dictionary<string, object?> map = new(UsualMembers);
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = CommonValues.Text(ref reader);
                    reader.Read();
                    map[key] = Read(ref reader, typeToConvert, options);
                }

                return map;
            case JsonTokenType.StartArray:
                List<object?> list = [];
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    list.Add(Read(ref reader, typeToConvert, options));
                return list;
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
}
