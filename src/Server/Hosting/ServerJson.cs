using System.Text.Json;
using Gamehub.Protocol;

namespace Gamehub.Server.Hosting;

/// <summary>The JSON texts inside calls and records. They are read as strictly as <see cref="CallJson"/> says.</summary>
public static class ServerJson
{
    /// <summary>For the payloads of server functions and for stored records: keys in snake_case.</summary>
    public static JsonSerializerOptions Payloads { get; } =
        new(CallJson.Format) { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static string Write(object payload) => JsonSerializer.Serialize(payload, Payloads);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string payload) =>
        JsonSerializer.Deserialize<T>(payload, Payloads) ?? throw new JsonException("A record was expected.");

    /// <summary>A moment as clients are told of it. Such texts sort in the order of time.</summary>
    public static string Timestamp(DateTimeOffset moment) => $"{moment.UtcDateTime:yyyy-MM-dd'T'HH:mm:ss.fff'Z'}";
}
