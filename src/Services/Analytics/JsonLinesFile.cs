using Gamehub.Services.Json;

namespace Gamehub.Services.Analytics;

/// <summary>Appends one JSON object a line. A full file is set aside, in place of the one that was set aside before.</summary>
public sealed class JsonLinesFile(string path, TimeProvider time, long largestSize = 512 << 10)
{
    private const int LongestLine = 16 << 10;

    private readonly Lock _gate = new();

    /// <summary>Writes the time, the type and the members that are not null. Any thread may call it.</summary>
    public void Append(string type, params IEnumerable<(string Key, object? Value)> members)
    {
        var entry = new Dictionary<string, object?> { ["time"] = time.GetUtcNow(), ["type"] = type };
        foreach (var (key, value) in members.Where(member => member.Value is not null))
            entry[key] = value is Enum ? value.ToString() : value;

        var line = JsonFormat.Records.Write(entry);
        if (line.Length > LongestLine)
            throw new ArgumentException($"The {type} report is too long.");

        lock (_gate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= largestSize)
                file.MoveTo(path + ".1", overwrite: true);

            File.AppendAllText(path, line + "\n");
        }
    }
}
