namespace Gamehub.Engine.Runtime;

/// <summary>The frame loop. A host starts it, steps it once per frame on one thread, draws, and stops it at the end.</summary>
public static class GameLoop
{
    private static MainThread? s_mainThread;
    private static SynchronizationContext? s_outerContext;

    /// <summary>
    /// Raised when the game has stopped and its objects are gone. A class with static state subscribes once, in its static
    /// constructor, and puts that state back, so that the next game in the same process starts afresh.
    /// </summary>
    public static event Action? Stopped;

    public static void Start(IHost host)
    {
        if (s_mainThread is not null)
            throw new InvalidOperationException("A process holds one game at a time.");

        s_outerContext = SynchronizationContext.Current;
        s_mainThread = new MainThread();
        SynchronizationContext.SetSynchronizationContext(s_mainThread);
        App.Attach(host);
        Preferences.Open(host.DataDirectory);
    }

    /// <summary>Runs one frame, up to the point at which it can be drawn.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        Lifecycle.StartPending();

        // Input first: a click is meant for the screen that the player saw, not for what the server has said since.
        UiEvents.Dispatch();
        s_mainThread!.RunPosted();
        Lifecycle.Run(FramePhase.Update);
        Wait.Resume();
        Routine.ResumeAll();
        Tween.AdvanceAll();
        Lifecycle.Run(FramePhase.Animate);
        Lifecycle.Run(FramePhase.LateUpdate);
        Lifecycle.DestroyPending();
        SceneManager.ApplyPending();
        Lifecycle.StartPending();
        Canvas.LayOutAll();
        Preferences.SaveIfDue();
    }

    /// <summary>Runs an action on the frame loop. Any thread may call it; nothing runs once the game has stopped.</summary>
    public static void Post(Action action) => s_mainThread?.Post(static state => ((Action)state!)(), action);

    public static void Stop()
    {
        if (s_mainThread is null)
            return;

        SceneManager.UnloadAll();
        Wait.CancelAll();
        Preferences.Save();
        Clock.Reset();
        Stopped?.Invoke();
        SynchronizationContext.SetSynchronizationContext(s_outerContext);
        s_mainThread = null;
    }
}
