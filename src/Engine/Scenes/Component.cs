namespace Gamehub.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. When a tree of objects comes alive, every component in it gets <see cref="OnCreate"/>, then
/// every one gets <see cref="OnEnable"/>, parents before children and in the order of adding; <see cref="OnStart"/> follows
/// before the first frame step. An inactive object gets none of these until it is first activated.
/// An error in a callback is logged and stops nothing else.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private Cleanups? _cleanups;
    private bool _isCreated;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Whether the frame loop's lists hold this component; they drop a disabled one only between steps.</summary>
    internal bool IsScheduled { get; set; }

    private bool MayRun => IsAlive && _gameObject is { IsActiveInHierarchy: true, IsDoomed: false };

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public Routine StartRoutine(IEnumerable<Pause> steps) => new(this, steps);

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        Retire();
        _gameObject?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} of {_gameObject?.ToString() ?? "no object"}";

    internal void AttachTo(GameObject gameObject) => _gameObject = _gameObject is null
        ? gameObject
        : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    internal void Create()
    {
        if (_isCreated || !MayRun)
            return;

        _isCreated = true;
        Log.Guard(this, static self => self.OnCreate(), this);
    }

    internal void SyncEnabled()
    {
        // A doomed object that is running goes on until it is destroyed; one that has not begun never does.
        var shouldRun = Enabled && _isCreated && (IsActiveAndEnabled ? GameObject.IsActiveInHierarchy : MayRun);
        if (shouldRun == IsActiveAndEnabled)
            return;

        if (!shouldRun)
        {
            Disable();
            return;
        }

        IsActiveAndEnabled = true;
        Lifecycle.Schedule(this);
        Log.Guard(this, static self => self.OnEnable(), this);
    }

    internal void Start()
    {
        if (IsStarted || !IsActiveAndEnabled || GameObject.IsDoomed)
            return;

        IsStarted = true;
        Log.Guard(this, static self => self.OnStart(), this);
    }

    internal void Step(FramePhase phase)
    {
        if (phase == FramePhase.Update)
            OnUpdate();
        else if (phase == FramePhase.Animate)
            OnAnimate();
        else
            OnLateUpdate();
    }

    internal void NotifyChildrenChanged()
    {
        if (IsActiveAndEnabled)
            Log.Guard(this, static self => self.OnChildrenChanged(), this);
    }

    internal void Retire()
    {
        var wasCreated = _isCreated;
        _isCreated = false;
        if (IsActiveAndEnabled)
            Disable();
        if (wasCreated)
            Log.Guard(this, static self => self.OnDestroy(), this);
        IsAlive = false;
    }

    /// <summary>Registers what undoes a subscription when the component is next disabled.</summary>
    protected void UntilDisabled(Action undo) => (_cleanups ??= new Cleanups()).Add(undo);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, wait and tween of the frame: the place to pose skeletons.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>A direct child was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Disable()
    {
        IsActiveAndEnabled = false;
        Log.Guard(this, static self => self.OnDisable(), this);
        _cleanups?.Run(this);
    }
}
