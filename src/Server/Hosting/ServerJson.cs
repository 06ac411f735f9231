using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gamehub.Server.Hosting;

/// <summary>Reading is strict: a member that is missing or null, and not declared optional, makes the JSON malformed.</summary>
public static class ServerJson
{
    /// <summary>For the protocol's records: keys in camelCase.</summary>
    public static JsonSerializerOptions Calls { get; } = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 32,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullTexts } },
    };

    /// <summary>For the payloads of server functions and for stored records: keys in snake_case.</summary>
    public static JsonSerializerOptions Payloads { get; } = new(Calls) { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static string Write(object payload) => JsonSerializer.Serialize(payload, Payloads);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string payload) =>
        JsonSerializer.Deserialize<T>(payload, Payloads) ?? throw new JsonException("A record was expected.");

    /// <summary>A moment as clients are told of it. Such texts sort in the order of time.</summary>
    public static string Timestamp(DateTimeOffset moment) => $"{moment.UtcDateTime:yyyy-MM-dd'T'HH:mm:ss.fff'Z'}";

    // The serializer cannot see whether a list's elements are declared nullable.
    private static void RefuseNullTexts(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable || type.ElementType != typeof(string))
            return;

        type.OnDeserialized = list =>
        {
            if (((IEnumerable<string?>)list).Contains(null))
                throw new JsonException("A list of texts holds a null.");
        };
    }
}
