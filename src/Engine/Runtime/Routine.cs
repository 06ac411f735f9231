namespace Gamehub.Engine.Runtime;

/// <summary>What a routine yields: how long it rests before its next step.</summary>
public readonly record struct Pause(float Duration, bool IsUnscaled)
{
    public static Pause Frame => default;

    public static Pause Seconds(float seconds) => new(seconds, false);

    public static Pause RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>
/// A timed sequence of a component, written as an iterator. It runs to its first pause at once, allocates nothing per frame,
/// and ends when its object is deactivated or destroyed. Its <c>finally</c> blocks run however it ends.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> s_running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Pause> _steps;
    private long _frame;
    private double _due;
    private bool _isStepping;

    static Routine() => GameLoop.Stopped += s_running.Clear;

    internal Routine(Component owner, IEnumerable<Pause> steps)
    {
        _owner = owner;
        _steps = steps.GetEnumerator();
        s_running.Add(this);
        Step();
    }

    public bool IsRunning { get; private set; } = true;

    private double Now => _steps.Current.IsUnscaled ? Clock.UnscaledTime : Clock.Time;

    public void Stop()
    {
        IsRunning = false;
        if (!_isStepping)
            Log.Guard(_steps, static steps => steps.Dispose(), _owner);
    }

    internal static void ResumeAll()
    {
        for (var i = 0; i < s_running.Count; i++)
        {
            var routine = s_running[i];
            if (!routine.IsRunning)
                continue;

            if (!routine._owner.IsAlive || !routine._owner.GameObject.IsActiveInHierarchy)
                routine.Stop();
            else if (Clock.Frame > routine._frame && Wait.HasCome(routine._due, routine.Now))
                routine.Step();
        }

        s_running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step()
    {
        var goesOn = false;
        _isStepping = true;
        try
        {
            goesOn = _steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Exception(error, _owner);
        }

        _isStepping = false;
        if (goesOn && IsRunning)
        {
            _frame = Clock.Frame;
            _due = Now + _steps.Current.Duration;
        }
        else
            Stop();
    }
}
