/*
 * Runs flow instructions such as loops, retries, spawns, scene waits and preference loads against
 * a simulated clock. Where a test needs only the outcome, game.Run plays the list to its end;
 * where it must look or cancel midway, the list is started on its own and the clock is moved with
 * Advance. NoteTarget is the shared probe: it adds the name of the run's current target to _notes,
 * so the order and number of notes tell which steps ran and for whom.
 */
using Gamehub.Client.Toolkit.Application;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Client.Toolkit.Lists;
using Gamehub.Client.Toolkit.Prefs;
using Gamehub.Client.Toolkit.Spawning;

namespace Gamehub.Client.Tests.Toolkit;

public class FlowTests
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the notes start empty every
    /// time.
    /// </summary>
    private readonly List<string> _notes = [];

    private Instruction NoteTarget => new InstructionCall(run => _notes.Add(run.Target?.Name ?? "-"));

    [Fact]
    public void AListLoopWalksASnapshotKeepsItsLastTargetAndOutlivesAStop()
    {
        using var game = new TestGame();
        var list = ListVariable.Of<object>("text", new GameObject("A"), "text", new GameObject("B"));

        var run = game.Run(
        [
            new InstructionLoopListActionList
            {
                // The first "text" is no object, so the target is still empty and "-" is noted. A
                // is noted twice, because the second "text" keeps the last target. B is noted by
                // the actions and again by its branch. Each pass also adds "more" to the list;
                // without the snapshot those entries would be visited too and the loop would not
                // end.
                m_ListVariable = list,
                m_Actions =
                    [NoteTarget, new InstructionCall(() => list.Add("more")), new InstructionRequire([false]), NoteTarget],
                m_BranchList = [new([Getter.Of(args => args.Target?.Name == "B")], [new InstructionWait(0.1), NoteTarget])],
            },
        ]);

        Assert.Equal(["-", "A", "A", "B", "B"], _notes);
        // The failed requirement ends only the inner actions of its pass, which is why the second
        // NoteTarget there is never heard, while the outer run goes on.
        Assert.False(run.IsStopped);
    }

    [Theory]
    [InlineData(2.5, 3)]
    [InlineData(-1, 0)]
    public void ACountedLoopRoundsUp(double count, int rounds)
    {
        using var game = new TestGame();
        // A count of 2.5 gives three rounds and a negative one gives none. The wait before each
        // note shows that the loop awaits its rounds, since the notes are counted right after Run
        // returns.
        game.Run([new InstructionForLoopActionSelf { m_Count = count, m_ActionList = [new InstructionWait(0.1), NoteTarget] }]);
        Assert.Equal(rounds, _notes.Count);
    }

    [Fact]
    public void AnEndlessLoopEndsWhenItsRunIsCancelled()
    {
        using var game = new TestGame();
        var actions = game.Add(new CustomActions
        {
            Instructions = [new InstructionWhileConditionActionList { m_Actions = [NoteTarget, new InstructionWait(1)] }],
        });
        // The loop has no end of its own, so it is started without waiting. Notes fall at 0 and
        // about 1 second; the cancel at 1.5 comes during the second wait, and the three seconds
        // after it must add nothing.
        actions.RunActions();
        game.Advance(1.5);

        actions.Cancel();
        game.Advance(3);

        Assert.Equal(2, _notes.Count);
    }

    [Fact]
    public void ARetryPausesLongerEachTimeByAChanceAndEndsWhenItsConditionDoes()
    {
        using var game = new TestGame();
        // The start time is the first entry, so the pause before the first attempt is measured as
        // well. The condition holds for counts 1 to 6, which makes six attempts and six gaps,
        // although every attempt throws.
        List<double> attempts = [Clock.UnscaledTime];
        InstructionList list =
        [
            new InstructionRetry(
                [Getter.Of(() => attempts.Count <= 6)],
                [
                    new InstructionCall(() => attempts.Add(Clock.UnscaledTime)),
                    new InstructionCall(() => throw new InvalidOperationException("Still down.")),
                ]),
        ];
        var retrying = list.RunAs(new ListRun(new Args()));
        game.Advance(30);

        Assert.True(retrying.IsCompleted);
        // The longest pause doubles from half a second and stops growing at 8. Together they come
        // to 23.5 seconds, which fits into the 30 that were advanced.
        double[] longest = [0.5, 1, 2, 4, 8, 8];
        var shares = attempts.Zip(attempts.Skip(1), (before, after) => after - before)
            .Zip(longest, (pause, most) => pause / most).ToArray();
        Assert.Equal(longest.Length, shares.Length);
        // Each pause is a random share, from 0.6 up to the whole, of its longest. The clock moves
        // in frames and can overrun a pause, so two frames are allowed on top, measured against
        // the shortest pause, where they weigh most.
        Assert.All(shares, share => Assert.InRange(share, 0.6 - 1e-6, 1 + 2 * TestGame.FrameSeconds / 0.5));
        Assert.True(shares.Distinct().Count() > 1, "Every pause was the same share of its longest.");
    }

    [Fact]
    public void SpawnedObjectsAreListedAndDestroyedAndTheWatcherHearsOfEachChange()
    {
        using var game = new TestGame();
        var list = ListVariable.Of<GameObject?>([null]);
        var holder = game.Add(new GameObject("holder", new LocalListVariables(list)));
        var copy = Variable.OfObject();
        game.Add(new GameObject("watcher").On(new OnReferencedLocalListVariableChanged { m_Varaible = holder }, [NoteTarget]));

        // The order matters: the spawn writes the new object to copy, and the push then reads it
        // from there.
        game.Run(
        [
            new InstructionSimpleSpawn { m_GameObject = GameObject.Template(() => new("copy")), m_Parent = holder, m_Set = copy },
            new InstructionPushGameObjectInLocalList { m_Push = holder, m_Prefab = copy },
        ]);
        Assert.Same(holder.Transform, copy.Value!.Transform.Parent);
        game.Run([new InstructionDestroyAllElementAndClearLocalList { m_LocalList = holder }]);
        game.Step();

        Assert.False(copy.Value.IsAlive);
        // After the clearing the list is not empty but holds a single null, as it did at the
        // start. The watcher hears twice, once for the push and once for the clearing.
        Assert.Null(Assert.Single(list));
        Assert.Equal(["holder", "holder"], _notes);
    }

    [Fact]
    public void ANameWatcherHearsOnlyItsExactName()
    {
        using var game = new TestGame();
        var variables = game.Add(new LocalNameVariables());
        var watch = new OnReferencedLocalNameVariableChanged { m_Varaible = variables.GameObject, m_Name = "ready" };
        game.Add(new GameObject("watcher").On(watch, [NoteTarget]));

        // The two names differ only in case, so a watcher that ignored case would leave two notes.
        variables.Declare("Ready", true);
        variables.Declare("ready", true);

        Assert.Single(_notes);
    }

    [Theory]
    [InlineData("Late", 1, false, "successfully loaded additively")]
    [InlineData("Never", 5.1, true, "did not load additively within 5 seconds")]
    [InlineData("Unknown", 0, true, "is not found in build settings")]
    public void TheSceneWaitGoesOnOrFailsInTime(string scene, double seconds, bool fails, string logged)
    {
        using var game = new TestGame();
        SceneManager.Register("Late", () => []);
        SceneManager.Register("Never", () => []);
        // Another object asks for "Late" at 0.9 seconds, when the wait is already under way. In
        // the "Never" case this load happens too and must not be taken for the awaited scene, so
        // the wait runs into its limit of 5 seconds. "Unknown" was not registered and fails at
        // once.
        game.Add(
            new GameObject("loader").OnStart([new InstructionWait(0.9), new InstructionLoadScene("Late") { m_Additive = true }]));

        var run = game.Run([new InstructionWaitForSceneLoad { m_SceneName = scene, m_OnFailure = [NoteTarget] }]);

        Assert.Equal((fails, fails), (run.IsStopped, _notes.Count == 1));
        Assert.Equal(seconds, Clock.UnscaledTime, tolerance: 0.05);
        Assert.Contains(logged, game.Logged.Last().Text);
    }

    [Fact]
    public void AMissingPreferenceLeavesItsOutputAloneUnlessToldNotToCheck()
    {
        using var game = new TestGame();
        var (guarded, unguarded, flag) = (Variable.Of(7.0), Variable.Of(7.0), Variable.Of(0.0));

        game.Run(
        [
            new InstructionLoadFloatPref { m_Key = "missing", m_SetValue = guarded },
            new InstructionLoadIntPref { m_Key = "missing", m_SetValue = unguarded, m_CheckKey = false },
            new InstructionSaveBoolPref { m_Key = "flag", m_Value = true },
            new InstructionLoadIntPref { m_Key = "flag", m_SetValue = flag },
        ]);

        // The guarded load keeps the 7 that was there, the unguarded one overwrites it with 0, and
        // a saved true reads back as the whole number 1.
        Assert.Equal((7, 0, 1), (guarded.Value, unguarded.Value, flag.Value));
    }
}
