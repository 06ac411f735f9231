namespace Gamehub.Engine.Scenes;

/// <summary>A loaded set of root objects that are destroyed together.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Makes an object a root of this scene, which wakes it if it was dormant.</summary>
    public GameObject Add(GameObject root)
    {
        AddAll([root]);
        return root;
    }

    internal void AddAll(ReadOnlySpan<GameObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.IsTemplate || !root.IsAlive)
                throw new InvalidOperationException($"{root} is a template or has been destroyed.");

            root.Transform.SetParent(null, keepWorldPose: true);
            root.Scene?.Remove(root);
            AddRoot(root);
        }

        GameObject.Refresh(roots, this);
    }

    internal void AddRoot(GameObject root) => _roots.Add(root);

    internal void Remove(GameObject root) => _roots.Remove(root);

    internal void Clear()
    {
        while (_roots.Count > 0)
        {
            var last = _roots[^1];
            last.DestroyNow();
            _roots.Remove(last);
        }
    }
}
