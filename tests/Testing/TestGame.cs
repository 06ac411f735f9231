using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Gamehub.Testing;

/// <summary>
/// A running engine with a hand-stepped clock. Make it inside a synchronous test, with <c>using</c>: the test's thread is then
/// the frame loop's. Disposing it fails the test if an error was logged that the test did not expect.
/// </summary>
public class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly List<string> _expectedErrors = [];
    private readonly List<string> _allowedErrors = [];
    private bool _hasTimedOut;

    public TestGame() : this((folder, time) => new HeadlessHost(folder, time)) { }

    protected TestGame(Func<string, TimeProvider, IHost> openHost)
    {
        Host = openHost(_folder.Path, Time);
        Log.Written += _log.Enqueue;
        GameLoop.Start(Host);
    }

    public IHost Host { get; }

    /// <summary>Moves with the frames.</summary>
    public FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);

    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>While a time-out on the game's clock waits for a real socket, game time must not outrun real time.</summary>
    protected virtual bool IsRacingRealTime => false;

    /// <summary>Puts an object into the active scene.</summary>
    public GameObject Add(GameObject root) => SceneManager.Active.Add(root);

    /// <summary>Puts a component on a new object in the active scene.</summary>
    public T Add<T>(T component) where T : Component => Add(new GameObject(typeof(T).Name)).AddComponent(component);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            if (IsRacingRealTime)
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
            Time.Advance(TimeSpan.FromSeconds(seconds));
            GameLoop.Step(seconds);
        }
    }

    /// <summary>Steps through so much game time.</summary>
    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 0.001));

    /// <summary>
    /// Steps until a condition holds. Game time runs at most <paramref name="speed"/> times as fast as real time, which leaves
    /// sockets and other threads the time that they need.
    /// </summary>
    public void Until(string what, Func<bool> condition, double realSeconds = 30, double speed = 8)
    {
        var watch = Stopwatch.StartNew();
        for (var frames = 1; !condition(); frames++)
        {
            if (_hasTimedOut = watch.Elapsed.TotalSeconds > realSeconds)
                throw new TimeoutException($"Waited in vain until {what}.\n{string.Join('\n', _log.TakeLast(20))}");

            Step();
            if (watch.Elapsed.TotalSeconds < frames * FrameSeconds / speed)
                Thread.Sleep(1);
        }
    }

    /// <summary>Steps until a task of the game has ended, and gives its result or its error.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task)
    {
        Until("the task has ended", () => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Runs instructions to their end; the run tells whether one of them stopped the list.</summary>
    public ListRun Run(InstructionList instructions, GameObject? self = null)
    {
        var run = new ListRun(new Args(self));
        Await(instructions.RunAs(run));
        return run;
    }

    /// <summary>Says that an error with this text must be logged by the end of the test.</summary>
    public void ExpectError(string fragment) => _expectedErrors.Add(fragment);

    /// <summary>Says that an error with this text may be logged, as when a call races with a cut connection.</summary>
    public void AllowError(string fragment) => _allowedErrors.Add(fragment);

    /// <summary>Stops the game and starts an empty one on the same data folder.</summary>
    public virtual void Restart()
    {
        GameLoop.Stop();
        GameLoop.Start(Host);
    }

    public void Dispose()
    {
        GameLoop.Stop();
        Log.Written -= _log.Enqueue;
        (Host as IDisposable)?.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
        OnStopped();
        if (!_hasTimedOut)
            CheckLog();
    }

    /// <summary>The game has stopped and its host is gone; an error here fails the test.</summary>
    protected virtual void OnStopped() { }

    private void CheckLog()
    {
        var errors = _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).Distinct().ToList();
        if (errors.FindAll(error => !_expectedErrors.Concat(_allowedErrors).Any(error.Contains)) is [_, ..] unexpected)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', unexpected.Take(5))}");
        if (_expectedErrors.Find(fragment => !errors.Exists(error => error.Contains(fragment))) is { } missing)
            throw new InvalidOperationException($"No error was logged with \"{missing}\".");
    }
}
