namespace Gamehub.Engine.Scenes;

/// <summary>
/// A named place in a scene that carries components. A new object is dormant: it can be put together at leisure, and its
/// components hear nothing until it joins a scene, by itself or as the child of an object that is in one.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = [];
    private Func<GameObject>? _build;
    private bool _isDoomed;
    private bool _isDying;

    public GameObject(string name, params ReadOnlySpan<Component> components) : this(name, new Transform(), components) { }

    public GameObject(string name, Transform transform, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = transform;
        transform.GameObject = this;
        foreach (var component in components)
            AddComponent(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit that a layer mask tests.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that holds the object; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, active, and below active objects only.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsTemplate { get; private set; }

    /// <summary>Whether the object is to be destroyed at the end of this frame.</summary>
    public bool IsDoomed => _isDoomed || Transform.Parent?.GameObject.IsDoomed == true;

    /// <summary>Makes a template: a dormant object that can be looked at, and whose copies are built afresh.</summary>
    public static GameObject Template(Func<GameObject> build)
    {
        var template = build();
        template._build = build;
        template.IsTemplate = true;
        return template;
    }

    /// <summary>The first active object with that tag in any loaded scene.</summary>
    public static GameObject? FindWithTag(string tag) =>
        SceneManager.AllObjects().FirstOrDefault(candidate => candidate.IsActiveInHierarchy && candidate.Tag == tag);

    /// <summary>
    /// Builds a copy of a template, or of the template that this object came from, under a parent or in the active scene.
    /// <paramref name="prepare"/> sees the copy before its components hear anything.
    /// </summary>
    public GameObject Instantiate(Transform? parent = null, Action<GameObject>? prepare = null)
    {
        var copy = (_build ?? throw new InvalidOperationException($"{this} is not a template."))();
        copy._build = _build;
        prepare?.Invoke(copy);
        if (parent is null)
            SceneManager.Active.Add(copy);
        else
            copy.Transform.SetParent(parent);
        return copy;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || !IsAlive)
            return;

        IsActiveSelf = active;
        Transform.NotifyPlaceChanged();
        Refresh([this], Scene);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.SyncEnabled();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                return match;
        }

        return null;
    }

    public T[] GetComponents<T>() where T : class => [.. _components.Where(component => component.IsAlive).OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.GameObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).Select(item => item.GetComponent<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Those of this object and of everything below it, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(item => item.GetComponents<T>())];

    /// <summary>This object and everything below it, depth first.</summary>
    public List<GameObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<GameObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Moves a root object to the scene that outlives scene loads; a child takes its whole tree along.</summary>
    public void KeepAcrossScenes() => SceneManager.Persistent.Add(Transform.Root.GameObject);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isDoomed || IsTemplate)
            return;

        _isDoomed = true;
        Lifecycle.DestroyLater(DestroyNow);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay) => DestroyAfter(delay).Forget(this);

    public void DestroyNow()
    {
        if (_isDying || IsTemplate)
            return;

        var tree = SelfAndDescendants();
        foreach (var item in tree)
        {
            item._isDying = true;
            item._isDoomed = true;
        }
        foreach (var component in tree.SelectMany(item => item._components).ToArray())
            component.Retire();

        Scene?.Remove(this);
        foreach (var item in tree)
        {
            item.IsAlive = false;
            item.IsActiveInHierarchy = false;
            item.Scene = null;
        }
        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.GameObject}/{Name}" : Name;

    /// <summary>Brings trees up to date with their scene and their parents' activity, and tells their components.</summary>
    internal static void Refresh(ReadOnlySpan<GameObject> roots, Scene? scene)
    {
        List<Component>? affected = null;
        foreach (var root in roots)
            root.RefreshState(scene, ref affected);

        affected?.ForEach(static component => component.Create());
        affected?.ForEach(static component => component.SyncEnabled());
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void RefreshState(Scene? scene, ref List<Component>? affected)
    {
        var active = scene is not null && IsActiveSelf && Transform.Parent?.GameObject.IsActiveInHierarchy != false;
        if (active == IsActiveInHierarchy && scene == Scene)
            return;

        if (active != IsActiveInHierarchy)
            (affected ??= []).AddRange(_components);
        Scene = scene;
        IsActiveInHierarchy = active;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.RefreshState(scene, ref affected);
    }

    private void Collect(List<GameObject> found, bool includeInactive)
    {
        if (!includeInactive && !IsActiveSelf)
            return;

        found.Add(this);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.Collect(found, includeInactive);
    }

    private async Task DestroyAfter(float delay)
    {
        await Wait.Seconds(delay, this);
        Destroy();
    }
}
