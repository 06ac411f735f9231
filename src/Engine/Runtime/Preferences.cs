/*
 * Keeps settings in a dictionary in memory and copies them to one JSON file. GameLoop.Start calls
 * Open, which picks the path and replaces the dictionary, so anything set earlier is dropped.
 * Setters and deletions change only the dictionary and set a deadline; SaveIfDue checks it each
 * frame, and GameLoop.Stop calls Save without waiting for it.
 */
using System.Text.Json;

namespace Gamehub.Engine.Runtime;

/// <summary>
/// The player's choices, by key. A key holds one kind of value; read as another kind it gives the default.
/// Changes reach the disk within a second, atomically, in a file that only its owner can read.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const double SaveDelay = 1;

    /// <summary>
    /// Nulls are left out, so an entry is written with just the kind it holds. NaN and infinity are
    /// allowed because serializing them would otherwise throw an exception that Save does not
    /// catch.
    /// </summary>
    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static Dictionary<string, Entry?> s_entries = [];
    private static string? s_path;
    /// <summary>
    /// The unscaled time at which to save; null means that nothing is unsaved.
    /// </summary>
    private static double? s_saveAt;

    public static bool HasKey(string key) => s_entries.ContainsKey(key);

    /// <summary>
    /// A missing key and an entry of another kind both come out as null here, so the fallback
    /// covers either, while a stored 0 is returned as 0.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => s_entries.GetValueOrDefault(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => s_entries.GetValueOrDefault(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => s_entries.GetValueOrDefault(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public static void SetString(string key, string value) => Set(key, new Entry(Text: value));

    public static void Delete(string key)
    {
        if (s_entries.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        s_entries.Clear();
        MarkChanged();
    }

    /// <summary>Writes the changes now. A failure is logged and leaves the earlier file whole.</summary>
    public static void Save()
    {
        if (s_saveAt is null || s_path is null)
            return;

        try
        {
            WriteAtomically(s_path);
            s_saveAt = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
            // The deadline stays set, so the changes still count as unsaved and are tried again 30
            // seconds later.
            s_saveAt = Clock.UnscaledTime + 30 * SaveDelay;
        }
    }

    internal static void SaveIfDue()
    {
        // Comparing with a null deadline gives false, so a frame without changes stops here.
        if (Clock.UnscaledTime >= s_saveAt)
            Save();
    }

    internal static void Open(string directory)
    {
        s_path = Path.Combine(directory, FileName);
        s_entries = [];
        s_saveAt = null;
        if (!File.Exists(s_path))
            return;

        try
        {
            // Assigned only once the whole file has been read, so a failure leaves the dictionary
            // empty. A file holding just a JSON null counts as damaged.
            s_entries = JsonSerializer.Deserialize<Dictionary<string, Entry?>>(File.ReadAllBytes(s_path), s_format)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(s_path, error);
        }
    }

    private static void SetAside(string path, Exception reason)
    {
        // Takes the first free number, so earlier damaged files are kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read ({reason.Message}) and were set aside as {aside}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file may be all that is left of a guest account: better to save nothing than to write over it.
            s_path = null;
            Log.Error($"The preferences can be neither read nor set aside, so none will be saved: {error.Message}");
        }
    }

    private static void WriteAtomically(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // CreateNew fails on an existing file, so a draft left by an interrupted save has to go
        // first.
        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            JsonSerializer.Serialize(stream, s_entries, s_format);
            // The contents must be on disk before the move, or a power cut could leave the new
            // name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private static void Set(string key, Entry entry)
    {
        // Records compare by value, so setting the same value again causes no write.
        if (s_entries.GetValueOrDefault(key) == entry)
            return;

        s_entries[key] = entry;
        MarkChanged();
    }

    /// <summary>
    /// Keeps a deadline already set: changes at 10.0 and 10.9 are both due at 11.0, so steady
    /// changes cannot put off saving.
    /// </summary>
    private static void MarkChanged() => s_saveAt ??= Clock.UnscaledTime + SaveDelay;

    private sealed record Entry(int? Int = null, float? Float = null, string? Text = null);
}
