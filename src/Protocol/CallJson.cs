using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gamehub.Protocol;

/// <summary>How both ends write and read the protocol's records.</summary>
public static class CallJson
{
    /// <summary>
    /// Keys are in camelCase. Reading is strict: a member that is missing or null, and not declared optional, makes the JSON
    /// malformed, and so does a null in a list.
    /// </summary>
    public static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 32,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullElements } },
    };

    // The serializer cannot see whether a list's elements are declared nullable.
    private static void RefuseNullElements(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException("A list holds a null.");
        };
    }
}
