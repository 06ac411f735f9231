/*
 * Checks the order of component callbacks, scene loads, destruction and instruction lists. Probes
 * and noting instructions append to one shared list of calls, which is read as a single string and
 * emptied. Steps and advances of the game's clock decide when queued work happens, so what a test
 * does before the next step matters.
 */
namespace Gamehub.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeIsCreatedWholeBeforeAnyOfItIsEnabledAndAnInactivePartWaits()
    {
        using var game = new TestGame();
        var root = Probed("a").Holding(Probed("b"), Probed("c").Inactive().As(out var sleeper));
        Assert.Empty(_calls);

        game.Add(root);
        game.Step();
        // Each phase runs through the whole tree, parent first, before the next begins; the
        // inactive c has no calls at all.
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update a.late b.late", Take());

        sleeper.SetActive(true);
        root.DestroyNow();
        // No step lies between waking and destroying, so c is created and enabled at once but
        // never started. In destruction each object is disabled and destroyed before its children.
        Assert.Equal("c.create c.enable a.disable a.destroy b.disable b.destroy c.disable c.destroy", Take());
        Assert.False(sleeper.IsAlive);
    }

    [Fact]
    public void ALoadReplacesAllButPersistentObjectsAndAnAdditiveOneNothing()
    {
        using var game = new TestGame();
        SceneManager.Register("One", () => [new GameObject("one")]);
        SceneManager.Register("Two", () => [new GameObject("two")]);
        game.Add(new GameObject("gone"));
        game.Add(new GameObject("kept")).KeepAcrossScenes();

        SceneManager.Load("One");
        SceneManager.Load("Two", additive: true);
        // Both loads are carried out here, in the order they were asked for.
        game.Step();

        Assert.Equal(["one", "two", "kept"], SceneManager.AllObjects().Select(item => item.Name));
    }

    [Fact]
    public void AChildMovedOutOfADoomedParentKeepsItsLifeAndItsPose()
    {
        using var game = new TestGame();
        var child = new GameObject("child").Posed(Vector3.Forward);
        var parent = game.Add(new GameObject("parent").Posed(Vector3.Up, new Vector3(0, 90, 0)).Holding(child));

        // Takes effect only at the next step, which leaves time to move the child out.
        parent.Destroy();
        child.Transform.SetParent(null, keepWorldPose: true);
        game.Step();

        Assert.True(child.IsAlive && !parent.IsAlive);
        // The parent's quarter turn about Y takes the child's forward (0, 0, 1) to (1, 0, 0); with
        // the parent's (0, 1, 0) added, that is (1, 1, 0).
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), child.Transform.LocalPosition) < 1e-5f);
    }

    [Fact]
    public void AnErrorInANodeEndsItsListIsLoggedByNameAndSparesTheRest()
    {
        using var game = new TestGame();
        game.ExpectError("Unhandled error in Faulty");
        // The throw ends this list before its note, while the other object's list runs on.
        game.Add(new GameObject("Faulty").OnStart([new InstructionCall(() => throw new FormatException()), Note("after")]));
        game.Add(new GameObject("Sound").OnStart([new InstructionWait(0.1), Note("sound")]));

        game.Advance(0.2);

        Assert.Equal("sound", Take());
    }

    [Fact]
    public void AWaitEndsQuietlyWithItsObject()
    {
        using var game = new TestGame();
        var waiter = game.Add(new GameObject("waiter").OnStart([Note("before"), new InstructionWait(1), Note("after")]));

        // Half a second falls inside the one-second wait, so the second note is never reached.
        waiter.Destroy(0.5f);
        game.Advance(2);

        Assert.Equal("before", Take());
    }

    /// <summary>
    /// The second signal comes while the first run waits. Allow lets both finish, Ignore drops the
    /// second, and Restart cuts the first off before its "out".
    /// </summary>
    [Theory]
    [InlineData(Overlap.Allow, "in in out out")]
    [InlineData(Overlap.Ignore, "in out")]
    [InlineData(Overlap.Restart, "in in out")]
    public void ATriggerTreatsAnEventDuringItsRunAsItIsTold(Overlap overlap, string expected)
    {
        using var game = new TestGame();
        game.Add(new GameObject("t").On(new EventOnSignal("go"), [Note("in"), new InstructionWait(1), Note("out")], overlap));

        Signals.Send("go");
        Signals.Send("go");
        game.Advance(2);

        Assert.Equal(expected, Take());
    }

    private InstructionCall Note(string text) => new(() => _calls.Add(text));

    private GameObject Probed(string name) => new(name, new Probe(_calls));

    /// <summary>
    /// Empties the list as well, so the next reading shows only the calls made since.
    /// </summary>
    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Writes each callback down under its object's name, in the list handed to it, so calls from
    /// several objects form one sequence.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Name}.create");

        protected override void OnEnable() => calls.Add($"{Name}.enable");

        protected override void OnStart() => calls.Add($"{Name}.start");

        protected override void OnUpdate() => calls.Add($"{Name}.update");

        protected override void OnLateUpdate() => calls.Add($"{Name}.late");

        protected override void OnDisable() => calls.Add($"{Name}.disable");

        protected override void OnDestroy() => calls.Add($"{Name}.destroy");
    }
}
