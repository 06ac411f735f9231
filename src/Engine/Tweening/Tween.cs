namespace Gamehub.Engine.Tweening;

/// <summary>A change over time, advanced once per frame. It ends unfinished when it is killed or its target dies.</summary>
public sealed class Tween
{
    private static readonly List<Tween> s_active = [];

    private readonly EngineObject _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private float _elapsed;

    static Tween() => GameLoop.Stopped += s_active.Clear;

    private Tween(EngineObject target, float duration, Action<float> apply) =>
        (_target, _duration, _apply) = (target, duration, apply);

    /// <summary>Raised once, whether the tween completed or was killed.</summary>
    public event Action? Ended;

    public Ease Ease { get; set; }
    public float Delay { get; set; }

    /// <summary>Whether the tween runs in real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    public string? Id { get; private init; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Calls <paramref name="apply"/> with the eased progress on every frame, and last with exactly 1.
    /// A tween with an <paramref name="id"/> replaces the one that runs under that id on the same target.
    /// </summary>
    public static Tween Run(EngineObject target, float duration, Action<float> apply, Ease ease = Ease.OutQuad, string? id = null)
    {
        if (id is not null)
            Kill(target, id);

        var tween = new Tween(target, duration, apply) { Ease = ease, Id = id };
        s_active.Add(tween);
        return tween;
    }

    /// <summary>Kills the target's tweens: all of them, or those with an id.</summary>
    public static void Kill(EngineObject target, string? id = null)
    {
        for (int i = 0, count = s_active.Count; i < count; i++)
        {
            if (s_active[i]._target == target && (id is null || s_active[i].Id == id))
                s_active[i].Kill();
        }
    }

    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs an action when the tween completes, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        Ended += () =>
        {
            if (IsComplete)
                action();
        };
        return this;
    }

    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        if (Ended is { } ended)
            Log.Guard(ended, _target);
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = s_active.Count; i < count; i++)
            s_active[i].Advance();
        s_active.RemoveAll(static tween => !tween.IsActive);
    }

    private void Advance()
    {
        if (!_target.IsAlive)
            Kill();
        _elapsed += IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (!IsActive || _elapsed < Delay)
            return;

        var isOver = Wait.HasCome(Delay + _duration, _elapsed);
        try
        {
            _apply(isOver ? 1 : Ease.At((_elapsed - Delay) / _duration));
            IsComplete = isOver && IsActive;
        }
        catch (Exception error)
        {
            Log.Exception(error, _target);
            isOver = true;
        }

        if (isOver)
            Kill();
    }
}
