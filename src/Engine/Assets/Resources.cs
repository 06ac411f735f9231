namespace Gamehub.Engine.Assets;

/// <summary>
/// Assets and templates by path. A path is only a key in this registry, never a file name, so it is safe to look up one that
/// came from the server or from another player. Each resource is made when it is first asked for.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Lazy<EngineObject>> s_entries = [];

    static Resources() => GameLoop.Stopped += s_entries.Clear;

    public static IReadOnlyCollection<string> Paths => s_entries.Keys;

    public static void Register(string path, Func<Asset> make) => s_entries.Add(path, new Lazy<EngineObject>(make));

    public static void RegisterTemplate(string path, Func<GameObject> build) =>
        s_entries.Add(path, new Lazy<EngineObject>(() => GameObject.Template(build)));

    /// <summary>The resource at a path; null when there is none, or it is of another kind.</summary>
    public static T? Load<T>(string? path) where T : EngineObject =>
        path is not null && s_entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    /// <summary>Every resource of a kind at any depth under a folder, in the order of registering.</summary>
    public static T[] LoadAll<T>(string folder) where T : EngineObject
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return [.. s_entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }
}
