/*
 * Feeds hand-play entries to an unspawned puppet and reads the outcome from its body. Seat builds
 * the rig and the puppet, Send pushes a whole list of entries as the server's state would arrive,
 * and the rig's clock then moves the play on. Because the puppet's clips slide the hips one unit a
 * second, the hips' z tells how many seconds into the clip the body is posed, and 0 means that no
 * play shows. Timed events and ball swaps are noted in _heard.
 */
using Gamehub.Client.Fistello.Nodes.Animating;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Netcore;
using Gamehub.Client.Tests.Netcore;
using Gamehub.Scripting.Characters;
using Gamehub.Services.Json;

namespace Gamehub.Client.Tests.Fistello;

public class HandPlayVisualTests
{
    private readonly List<string> _heard = [];
    private GameObject _puppet = null!;

    /// <summary>
    /// The bone is looked up at each reading, so the value is the pose after the latest frame.
    /// </summary>
    private float Shown => _puppet.Bone(HumanBone.Hips).Position.Z;
    private NetworkHandPlayVisual Visual => _puppet.GetComponent<NetworkHandPlayVisual>()!;

    [Theory]
    [InlineData("other", 1)]
    [InlineData(NetworkRig.Me, 0)]
    public void APlayWaitsItsDelayUnlessItIsOursThenRunsOnceForItsLength(string initiator, double delay)
    {
        using var game = Seat();
        var entry = Entry(1, $"'lengthSec':2,'delaySec':1,'initiatorUserId':'{initiator}'");
        Send(entry);
        // The clip keeps its own pace: 1.5 seconds into a 3 second clip is 0.5, although lengthSec
        // is 2. The length cuts the play short and does not squeeze the clip into it.
        game.Advance(delay + 1.5);
        Assert.Equal(1.5, Shown, 0.04);
        Assert.Equal(0.5, Visual.CurrentNormalizedTime, 0.01);

        game.Advance(0.45);
        // At 1.95 of 2 seconds the body is already blending back to idle, about halfway, so
        // roughly half of the clip's 1.95 is left in the pose.
        Assert.Equal(1.95 / 2, Shown, 0.2);

        game.Advance(0.1);
        // The server's list can repeat an entry that has been played. Waiting past its delay shows
        // that it does not start again, and the single event confirms it.
        Send(entry);
        game.Advance(delay + 0.5);
        Assert.Equal((0, 0), (Shown, Visual.CurrentNormalizedTime));
        Assert.Equal(["event at Left Mount"], _heard);
    }

    [Fact]
    public void AnEntryWaitsItsTurnButAForcedOneInterrupts()
    {
        using var game = Seat();
        Send(Entry(1), Entry(2));
        // The first play fills seconds 0 to 3 and the second starts right behind it, so at 4 the
        // second is 1 second in.
        game.Advance(4);
        Assert.Equal(1, Shown, 0.05);

        Send(Entry(1), Entry(2), Entry(3, "'force':true"));
        game.Advance(0.5);
        Assert.Equal(0.5, Shown, 0.05);

        // The forced play ends after 3 seconds and the interrupted one is not resumed. Three
        // events mean that each entry had begun exactly once.
        game.Advance(3);
        Assert.Equal((0, 3), (Shown, _heard.Count));
    }

    /// <summary>
    /// The visible range is 0.3 to 0.7, so its middle is 0.5. At 0.7 the distance is the full
    /// half-width, which gives the whole 0.6 seconds at half speed, a lag of 0.3; in the middle
    /// there is no slowing.
    /// </summary>
    [Theory]
    [InlineData(0.5, true, 0)]
    [InlineData(0.7, true, 0.3)]
    [InlineData(0.7, false, 0.3)]
    public void ASwapComesOnceAtItsPlaceAndSlowsTheClipByItsDistanceFromTheMiddle(double place, bool isReal, double lag)
    {
        using var game = Seat();
        var entry = Entry(
            1, $"'ballSwap':{{'outcome':'safe','selectedPoint':{place},'isRealTransfer':{(isReal ? "true" : "false")}}}");
        Send(entry);
        game.Advance(3 * place - 0.05);
        Assert.DoesNotContain("swap", _heard);

        game.Advance(0.1);
        Send(entry);
        // The three advances add up to 2.8 seconds whatever the place is. For 0.7 the swap comes
        // at 2.1, so its 0.6 seconds of slow motion are over by then.
        game.Advance(2.8 - 3 * place - 0.05);
        // A transfer that is not real raises no swap, yet slows the clip just the same.
        Assert.Equal(isReal ? 1 : 0, _heard.Count(what => what == "swap"));
        Assert.Equal(2.8 - lag, Shown, 0.05);
        // The normalized time follows the clock and not the slowed clip, so the lag does not show
        // in it.
        Assert.Equal(2.8 / 3, Visual.CurrentNormalizedTime, 0.02);
    }

    [Fact]
    public void WhilePausedAPlayRunsOnAndIsHeardButTheBodyIsPosedOnlyInTheFirstFrameAfter()
    {
        using var game = Seat();
        Send(Entry(1, "'lengthSec':3,'delaySec':0,'initiatorUserId':'other'"));
        App.IsPaused = true;
        game.Step(4, 0.25f);
        Assert.Equal((0, 1), (Shown, _heard.Count));

        App.IsPaused = false;
        game.Step();
        Assert.Equal(1, Shown, 0.04);
        Assert.Equal(1 / 3.0, Visual.CurrentNormalizedTime, 0.02);
    }

    [Fact]
    public void ALocalPlayTakesOverAtOnceAndOutlivesAChangeOfModel()
    {
        using var game = Seat();
        Send(Entry(1));
        game.Advance(1);
        // A duration of 0 leaves the clip its own length, and a negative delay counts as none.
        Visual.PlayTutorialHandPlay(Wave(), "left", duration: 0, delay: -1);
        game.Advance(0.5);
        _puppet.GetComponent<Character>()!.ChangeModel(GameObject.Template(() => new GameObject("Model")));
        game.Advance(2);
        Assert.Equal(2.5, Shown, 0.05);
    }

    [Fact]
    public void AnUnknownPlayIsSkippedAndTheNextOnePlays()
    {
        using var game = Seat();
        // The name "unknown" is not declared among the plays. Such an entry must not hold up the
        // queue, or the next one would not be 1 second in after 1 second.
        Send(Entry(1).Replace("wave", "unknown"));
        game.Advance(1);
        Send(Entry(2));
        game.Advance(1);
        Assert.Equal(1, Shown, 0.05);
    }

    [Fact]
    public void OverlappingRunsOfTheClipNodePutTheOriginalClipBack()
    {
        using var game = Seat();
        var controller = (AnimatorOverrideController)_puppet.GetComponent<Animator>()!.Controller!;
        // Taken before the first run, since each run puts its own clip in this slot.
        var original = controller["Play_BaseClip"];
        InstructionList play = [new InstructionFistelloApplyCharacterHandPlayToAnimator { m_HandPlayData = Wave() }];
        play.Start(new Args(_puppet));
        game.Advance(2);
        play.Start(new Args(_puppet));
        game.Advance(2);
        // The first run ends at 3 seconds, while the second, begun at 2, still needs the slot.
        // Restoring at that moment would break the pose read here at 4.
        Assert.Equal(2, Shown, 0.05);

        game.Advance(2);
        // The second run began while the first one's clip was in the slot, so it must not take
        // that clip for the original.
        Assert.Same(original, controller["Play_BaseClip"]);
    }

    /// <summary>
    /// The digits are the weights of layers 1 to 4. The right hand is open and keeps layer 2 at 1
    /// throughout, while the closed left one moves from layer 1 to layer 3 for "handsup". States
    /// are matched by exact case, so "HANDSUP" falls back to Idle.
    /// </summary>
    [Theory]
    [InlineData("handsup", "HandsUp 0 1 1 0")]
    [InlineData("playing", "Playing 0 1 0 0")]
    [InlineData("HANDSUP", "Idle 1 1 0 0")]
    public void AnOpenHandKeepsItsIdleLayerInEveryState(string state, string expected)
    {
        using var game = Seat();
        var animator = _puppet.GetComponent<Animator>()!;
        Push("hands", "[{'id':'c_left'},{'id':'c_Right','isOpen':true}]");
        game.Run(
        [
            new InstructionFistelloApplyCharacterStateToAnimator
            {
                m_CharacterObject = _puppet,
                m_AnimatorObject = _puppet,
                m_State = state,
            },
        ]);
        Assert.Equal(
            expected, $"{animator.GetState()} {string.Join(' ', Enumerable.Range(1, 4).Select(animator.GetLayerWeight))}");
    }

    private static string Entry(int startedAt, string more = "'force':false") =>
        $"{{'playDataId':'wave','handId':'c_left','startedAtSec':{startedAt},{more}}}";

    /// <summary>
    /// The left-hand clip lasts 3 seconds and the other 9, so picking the wrong one would show in
    /// the normalized time. The null swap point has to be passed over.
    /// </summary>
    private BlankPlayData Wave() => new()
    {
        animationLeftHand = Puppet.Clip("Wave", 3),
        animationFemaleRightHand = Puppet.Clip("Wrong", 9),
        swapPoints =
        [
            null,
            new() { visibleRangeMin = 0.3f, visibleRangeMax = 0.7f, slowMotionSpeed = 0.5f, slowMotionMaxSec = 0.6f },
        ],
        timedEvents = [new() { instructions = [new InstructionCall(run => _heard.Add($"event at {run.Target!.Name}"))] }],
    };

    private NetworkRig Seat()
    {
        var game = new NetworkRig();
        var plays = new GlobalNameVariables();
        plays.Declare<DataAsset>("wave", Wave());
        _puppet = game.Add(Puppet.Build(
            new NetworkObject(),
            new NetworkHandPlay(),
            new NetworkHands { handReferences = [new() { id = "left", handMount = new GameObject("Left Mount") }] },
            new NetworkHandPlayVisual { m_PlaysGlobalNameVariables = plays }));
        Visual.OnBallSwapTriggered += _ => _heard.Add("swap");
        // One frame runs before any entry is sent.
        game.Step();
        return game;
    }

    private void Send(params string[] entries) => Push("handPlays", $"[{string.Join(',', entries)}]");

    private void Push(string key, string json)
    {
        // The object is not spawned, so the update is handed to its behaviours directly. The text
        // is parsed anew for each, so they share no parsed value.
        foreach (var behavior in _puppet.GetComponents<NetworkBehavior>())
            behavior.OnPropertyUpdated(key, JsonFormat.Wire.Read<object>(json.Replace('\'', '"')));
    }
}
