using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Gamehub.Client.Toolkit.Messages;

public sealed class VariableListMessage
{
    public string? Id { get; set; }
    public string? Permission { get; set; }
    public string? Type { get; set; }

    [JsonPropertyName("Value")]
    public JsonNode? RawValue { get; set; }

    /// <summary>A text for each element of an array, or one for any other value. Objects come as compact JSON.</summary>
    public List<string> ExtractTextList() => RawValue switch
    {
        null => [],
        JsonArray elements => [.. elements.Select(TextOf)],
        _ => [TextOf(RawValue)],
    };

    private static string TextOf(JsonNode? node) =>
        node is JsonValue ? JsonText.Of(node.Deserialize<JsonElement>()) : node?.ToJsonString() ?? "";
}
