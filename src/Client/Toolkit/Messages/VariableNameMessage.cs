using System.Text.Json.Serialization;

namespace Gamehub.Client.Toolkit.Messages;

public sealed class VariableNameMessage
{
    public string? Id { get; set; }
    public string? Permission { get; set; }
    public string? Type { get; set; }

    /// <summary>Pairs of a name and a value.</summary>
    [JsonPropertyName("Value")]
    public List<List<object?>?>? RawValue { get; set; }

    [JsonIgnore]
    public Dictionary<string, object?> Variables { get; } = [];

    /// <summary>Fills <see cref="Variables"/> afresh; of two pairs with one name the later wins. Null without a value.</summary>
    public Dictionary<string, object?>? ParseRawValue()
    {
        Variables.Clear();
        if (RawValue is null)
            return null;

        foreach (var pair in RawValue)
        {
            if (pair is [var name, var value, ..])
                Variables[Coerce.ToText(name)] = value;
        }

        return Variables;
    }
}
