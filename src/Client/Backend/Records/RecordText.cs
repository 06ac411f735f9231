using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Records;

/// <summary>Reads the records that list variables and notifications hold as JSON text, as the backend writes them.</summary>
public static class RecordText
{
    /// <summary>Null for an empty text, and for one that is not such a record.</summary>
    public static T? ReadOrNull<T>(string? json) => JsonFormat.Records.ReadOrNull<T>(json);
}
