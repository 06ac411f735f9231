namespace Gamehub.Engine.Assets;

/// <summary>
/// Assets and templates by path. A path is only a key in this registry, never a file name, so it is safe to look up one that
/// came from the server or from another player. Each resource is made when it is first asked for. A template that the scene
/// in place has not asked for, since it began to load, is let go as the scenes before it make way: a table's templates hold its
/// meshes, and the next scene that wants one builds it again.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Entry> s_entries = [];

    static Resources()
    {
        GameLoop.Stopped += s_entries.Clear;
        SceneManager.Replaced += LetGoOfTemplatesOfScenesLeft;
    }

    public static IReadOnlyCollection<string> Paths => s_entries.Keys;

    public static void Register(string path, Func<Asset> make) => s_entries.Add(path, new Entry(make, isTemplate: false));

    public static void RegisterTemplate(string path, Func<GameObject> build) =>
        s_entries.Add(path, new Entry(() => GameObject.Template(build), isTemplate: true));

    /// <summary>The resource at a path; null when there is none, or it is of another kind.</summary>
    public static T? Load<T>(string? path) where T : EngineObject =>
        path is not null && s_entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    /// <summary>Every resource of a kind at any depth under a folder, in the order of registering.</summary>
    public static T[] LoadAll<T>(string folder) where T : EngineObject
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return [.. s_entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }

    private static void LetGoOfTemplatesOfScenesLeft()
    {
        foreach (var entry in s_entries.Values)
        {
            if (entry.IsTemplate && entry.WantedIn < SceneManager.Loads)
                entry.Forget();
        }
    }

    private sealed class Entry(Func<EngineObject> make, bool isTemplate)
    {
        private Lazy<EngineObject> _made = new(make);

        public bool IsTemplate => isTemplate;

        /// <summary>The scene load during which it was last asked for.</summary>
        public int WantedIn { get; private set; }

        public EngineObject Value
        {
            get
            {
                WantedIn = SceneManager.Loads;
                return _made.Value;
            }
        }

        public void Forget()
        {
            if (_made.IsValueCreated)
                _made = new(make);
        }
    }
}
