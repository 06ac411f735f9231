namespace Gamehub.Scripting.Nodes;

/// <summary>
/// The happening that a <see cref="Nodes.Trigger"/> waits for. A subclass subscribes in <see cref="OnEnable"/>, says with
/// <see cref="UntilDisabled"/> how to unsubscribe, and on each event writes its outputs and calls <see cref="Fire()"/>.
/// </summary>
public abstract class TriggerEvent : Node
{
    private readonly Cleanups _cleanups = new();

    protected internal Trigger Trigger { get; internal set; } = null!;

    /// <summary>The trigger's own object.</summary>
    protected GameObject Self => Trigger.GameObject;

    /// <summary>
    /// Made once, with the trigger's object as self and target. Where an event points them elsewhere they stay so, but each
    /// run takes its own copy.
    /// </summary>
    protected Args Args { get; private set; } = null!;

    internal void Create()
    {
        Args = new Args(Self, Self);
        OnCreate();
    }

    internal void Disable()
    {
        _cleanups.Run(Trigger);
        OnDisable();
    }

    protected virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected void UntilDisabled(Action undo) => _cleanups.Add(undo);

    /// <summary>
    /// Subscribes a handler until the trigger is disabled. An error in it is logged, and reaches neither the raiser nor the
    /// other listeners: <c>Listen(h => Hub.Changed += h, h => Hub.Changed -= h, Fire)</c>.
    /// </summary>
    protected void Listen(Action<Action> add, Action<Action> remove, Action handler) =>
        Subscribe<Action>(add, remove, () => Handle(handler));

    /// <inheritdoc cref="Listen(Action{Action}, Action{Action}, Action)"/>
    protected void Listen<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        Subscribe<Action<T>>(add, remove, a => Handle(() => handler(a)));

    /// <inheritdoc cref="Listen(Action{Action}, Action{Action}, Action)"/>
    protected void Listen<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Action<T1, T2> handler) =>
        Subscribe<Action<T1, T2>>(add, remove, (a, b) => Handle(() => handler(a, b)));

    /// <inheritdoc cref="Listen(Action{Action}, Action{Action}, Action)"/>
    protected void Listen<T1, T2, T3>(
        Action<Action<T1, T2, T3>> add, Action<Action<T1, T2, T3>> remove, Action<T1, T2, T3> handler) =>
        Subscribe<Action<T1, T2, T3>>(add, remove, (a, b, c) => Handle(() => handler(a, b, c)));

    /// <inheritdoc cref="Listen(Action{Action}, Action{Action}, Action)"/>
    protected void Listen<T1, T2, T3, T4>(
        Action<Action<T1, T2, T3, T4>> add, Action<Action<T1, T2, T3, T4>> remove, Action<T1, T2, T3, T4> handler) =>
        Subscribe<Action<T1, T2, T3, T4>>(add, remove, (a, b, c, d) => Handle(() => handler(a, b, c, d)));

    /// <summary>Runs the handling of one event, unless an earlier listener of the same event has disabled the trigger.</summary>
    protected void Handle(Action handling)
    {
        if (Trigger.IsActiveAndEnabled)
            Log.Guard(handling, Trigger);
    }

    /// <summary>Starts the trigger's list.</summary>
    protected void Fire() => Trigger.Execute(Args);

    /// <summary>Points the target at an object, then starts the trigger's list.</summary>
    protected void FireAt(GameObject? target)
    {
        Args.Target = target;
        Fire();
    }

    /// <summary>Points both self and the target at an object, then starts the trigger's list.</summary>
    protected void FireAs(GameObject? subject)
    {
        Args.Self = subject;
        FireAt(subject);
    }

    private void Subscribe<T>(Action<T> add, Action<T> remove, T handler)
    {
        add(handler);
        UntilDisabled(() => remove(handler));
    }
}
