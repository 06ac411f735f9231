using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gamehub.Services.Json;

/// <summary>
/// The three kinds of JSON that the client speaks. In all of them the keys are the names of public fields and properties,
/// unknown keys are ignored, and a value of no declared type is read as a <c>Dictionary&lt;string, object?&gt;</c>, a
/// <c>List&lt;object?&gt;</c>, a number, a flag or a text. A record should have fields or properties, not both: properties
/// are written first.
/// </summary>
public sealed class JsonFormat
{
    private readonly JsonSerializerOptions _options;

    private JsonFormat(JsonSerializerOptions options)
    {
        options.IncludeFields = true;
        options.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
        options.NumberHandling = JsonNumberHandling.AllowReadingFromString;
        options.Converters.Add(new FractionConverter<double>());
        options.Converters.Add(new FractionConverter<float>());
        options.Converters.Add(new LenientTextConverter());
        _options = options;
    }

    /// <summary>For records in general: keys match in any letter case, nulls are written, whole numbers are 64-bit.</summary>
    public static JsonFormat Records { get; } = new(new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new DynamicConverter(narrowsIntegers: false) },
    });

    /// <summary>For the stored catalogs: keys match only in their exact letter case.</summary>
    public static JsonFormat Exact { get; } = new(new() { Converters = { new DynamicConverter(narrowsIntegers: false) } });

    /// <summary>For match state: null members are left out, and a whole number is 32-bit if it fits, else 64-bit.</summary>
    public static JsonFormat Wire { get; } = new(new()
    {
        PropertyNameCaseInsensitive = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new DynamicConverter(narrowsIntegers: true), new SparseMapConverter(new(narrowsIntegers: true)) },
    });

    /// <summary>Null for a blank text and for JSON null.</summary>
    /// <exception cref="JsonException">The text is no JSON, or does not fit the record.</exception>
    public T? Read<T>(string? text) => string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, _options);

    /// <inheritdoc cref="Read{T}(string)"/>
    public T? Read<T>(ReadOnlySpan<byte> utf8) => utf8.IsEmpty ? default : JsonSerializer.Deserialize<T>(utf8, _options);

    /// <summary>Null also for a text that cannot be read.</summary>
    public T? ReadOrNull<T>(string? text)
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public string Write(object? value) => JsonSerializer.Serialize(value, _options);
}
