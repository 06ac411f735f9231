namespace Gamehub.Engine.Scenes;

/// <summary>The scenes of the build, and those that are loaded. Loads and unloads take effect at the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Func<GameObject[]>> s_builders = [];
    private static readonly List<Scene> s_loaded = [new("")];
    private static readonly Queue<Action> s_pending = new();

    /// <summary>Raised when the loaded scenes have made way for another: time to let go of what was kept for them.</summary>
    public static event Action? Replaced;

    /// <summary>The scene that new root objects join: the last one that was loaded alone.</summary>
    public static Scene Active => s_loaded[0];

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyCollection<string> Registered => s_builders.Keys;

    /// <summary>How many scenes have begun to load in place of the others: what a scene asks for while it builds counts as its.</summary>
    internal static int Loads { get; private set; }

    public static void Register(string name, Func<GameObject[]> build) => s_builders.Add(name, build);

    public static bool IsRegistered(string name) => s_builders.ContainsKey(name);

    public static bool IsLoaded(string name) => s_loaded.Exists(scene => scene.Name == name);

    /// <summary>A scene's root objects, dormant.</summary>
    public static GameObject[] Build(string name) => s_builders[name]();

    /// <summary>Loads a scene in place of all loaded ones or, additively, beside them.</summary>
    public static void Load(string name, bool additive = false)
    {
        if (!IsRegistered(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

        s_pending.Enqueue(() =>
        {
            if (!additive)
                Loads++;

            // Built first: a scene that fails to build leaves the player where they were.
            var roots = Build(name);
            var scene = new Scene(name);
            if (additive)
                s_loaded.Add(scene);
            else
                ReplaceAllWith(scene);
            scene.AddAll(roots);
        });
    }

    /// <summary>Unloads a scene that was loaded additively.</summary>
    public static void Unload(string name) => s_pending.Enqueue(() =>
    {
        if (s_loaded.Skip(1).FirstOrDefault(scene => scene.Name == name) is not { } scene)
            return;

        scene.Clear();
        s_loaded.Remove(scene);
    });

    /// <summary>Every object of the loaded scenes and of the persistent one, inactive ones included.</summary>
    public static IEnumerable<GameObject> AllObjects() =>
        s_loaded.Append(Persistent).SelectMany(scene => scene.Roots).ToArray().SelectMany(root => root.SelfAndDescendants());

    internal static void ApplyPending()
    {
        for (var left = s_pending.Count; left > 0; left--)
            Log.Guard(s_pending.Dequeue(), "a scene change");
    }

    internal static void UnloadAll()
    {
        ReplaceAllWith(new Scene(""));
        Persistent.Clear();
        Active.Clear();
        s_pending.Clear();
        s_builders.Clear();
    }

    private static void ReplaceAllWith(Scene scene)
    {
        for (var i = s_loaded.Count - 1; i >= 0; i--)
            s_loaded[i].Clear();
        Active.Clear();
        s_loaded.Clear();
        s_loaded.Add(scene);
        Replaced?.Invoke();
    }
}
