using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matches;

/// <summary>A match's label as a map, in which whole numbers are 64-bit.</summary>
public static class MatchLabel
{
    /// <summary>Null for an empty label.</summary>
    /// <exception cref="System.Text.Json.JsonException">The label is no JSON object.</exception>
    public static Dictionary<string, object?>? Parse(string? label) =>
        JsonFormat.Records.Read<Dictionary<string, object?>>(label);

    /// <summary>A value as a scene's variables take it: a 64-bit integer keeps its low 32 bits.</summary>
    public static object? Narrow(object? value) => value is long number ? unchecked((int)number) : value;
}
