/*
 * Runs the visual-scripting nodes of the HUD and the tutorial against small hand-made objects.
 * Most tests spawn a character or team from JSON, build HUD entries whose settings are local name
 * variables, run one or more nodes through the rig, and then read back whether the entries show
 * and what was written to them. Tests of timed nodes start the run first and move the rig's clock
 * by hand, checking the state on the way as well as at the end.
 */
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Hud;
using Gamehub.Client.Fistello.Nodes.Hud.Bars;
using Gamehub.Client.Fistello.Nodes.Hud.Cards;
using Gamehub.Client.Fistello.Nodes.Hud.Filters;
using Gamehub.Client.Fistello.Nodes.Hud.Plays;
using Gamehub.Client.Fistello.Nodes.Plays;
using Gamehub.Client.Fistello.Nodes.Staging;
using Gamehub.Client.Fistello.Nodes.Tutorial;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Tests.Netcore;

namespace Gamehub.Client.Tests.Fistello;

public sealed class HudNodeTests : IDisposable
{
    /// <summary>
    /// Shared by a test and its helpers. xUnit makes a new instance for each case and disposes it
    /// afterwards, so objects do not carry over in the rig.
    /// </summary>
    private readonly NetworkRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // The character is a dealer who plays "blankplay_spin_fast", in a golden trick and in a penalty, and no seeker is locked.
    [Theory]
    [InlineData("Character-State", "Idle, PLAYING", true)]
    [InlineData("Stage", " , ", true)]
    [InlineData("Phase", " , ", false)]
    [InlineData("Character-Role", "seeker,Dealer", true)]
    [InlineData("Character-Role-Not", "seeker,Dealer", false)]
    [InlineData("Character-Request", "blocked", false)]
    [InlineData("Character-Request", "open", true)]
    [InlineData("SeekerLockStatus", "locked", false)]
    [InlineData("SeekerLockStatus", "any", true)]
    [InlineData("Penalty-Status", "0", false)]
    [InlineData("PenaltyId", "other", false)]
    [InlineData("Golden-Trick", "yes", true)]
    [InlineData("Character-Owner", false, false)]
    [InlineData("Character-Owner", "false", true)]
    [InlineData("Hand-Play-Name-Startwith", "BlankPlay_Spin", true)]
    [InlineData("Hand-Play-Name-Startwith", "Filling", false)]
    [InlineData("Hand-Play-Name-Startwith", "Filling,", true)]
    [InlineData("Character-Character-Team-Type", "seeker", true)]
    public void AContainerShowsWhileItsFilterFitsTheContext(string filter, object words, bool isShown)
    {
        var character = _rig.Spawn(
            "c",
            "{'charState':'Playing','roles':['dealer'],'play_data_id':'blankplay_spin_fast','requests':"
                + "[{'RequestId':'blocked','IsActive':true},{'RequestId':'open','IsActive':true,'CanPerform':true}]}",
            NetworkRig.Me,
            new NetworkCharacterState(), new NetworkCharacterRole(), new NetworkHandPlay(), new NetworkCharacterRequest());
        var tricks = _rig.Spawn(
            "t", "{'trickStage':'seeking','trickMode':'GOLDEN_BALL','isInPenalty':true,'activePenaltyObjectId':'c'}",
            new NetworkTrickManager());
        var container = Entry((filter, words));
        // Starting from the opposite state makes the node responsible for the result; a node that
        // did nothing would fail both ways.
        container.SetActive(!isShown);

        _rig.Run(
        [
            new InstructionFistelloApplyUiContainerFiltersFromObjects
            {
                m_Containers = ListVariable.Of(container),
                m_CharacterObject = character,
                m_TrickManagerObject = tricks.GameObject,
            },
        ]);

        Assert.Equal(isShown, container.IsActiveSelf);
    }

    /// <summary>
    /// Only the right hand is closed. So "right" and "any" pass, while "left" and "both" fail
    /// because the left one is open. The state " None " excludes nothing, and both request ids and
    /// states are compared without regard to case.
    /// </summary>
    [Theory]
    [InlineData("ASK", "", "right", true)]
    [InlineData("ask", "", "left", false)]
    [InlineData("ask", "", "both", false)]
    [InlineData("ask", " None ", "any", true)]
    [InlineData("ask", "handsup", "any", false)]
    [InlineData("other", "", "", false)]
    public void AnIndicatorShowsForItsRequestStateAndClosedHands(string request, string notState, string handCheck, bool isShown)
    {
        var character = _rig.Spawn(
            "c", "{'charState':'HandsUp','hands':[{'id':'c_left','isOpen':true},{'id':'c_right'}]}", null,
            new NetworkCharacterState(), new NetworkHands());
        var indicator = Entry(("Request-Id", request), ("NotCharacterState", notState), ("Hand-Check", handCheck));
        indicator.SetActive(!isShown);

        _rig.Run(
        [
            new InstructionFistelloSetupCharacterHudByRequest
            {
                m_Character = character,
                m_RequestId = "ask",
                m_RequestIndicators = [null, indicator],
            },
        ]);

        Assert.Equal(isShown, indicator.IsActiveSelf);
    }

    [Fact]
    public void EachSelectedCardGoesToOneEntryOfItsKind()
    {
        // "loose" is selected but has no record among the available cards, so its instance id has
        // to serve as its kind too.
        var team = _rig.Spawn(
            "t",
            "{'availableCards':[{'instanceId':'x1','typeId':'x'}],'selectedCards':['x1','loose'],"
                + "'usedCards':{'x1':true,'loose':false}}",
            new NetworkTeamCards());
        GameObject[] entries =
            [.. new[] { "x", "x", "loose" }.Select(kind => Entry(("card-id", kind), ("Instance-Id", "stale"), ("used", true)))];

        _rig.Run(
        [
            new InstructionFistelloTeamCardsUseHudSetup
            {
                m_CardContents = ListVariable.Of(entries),
                m_TeamCardsObject = team.GameObject,
            },
        ]);

        // There are two entries for kind x but one selected card of it: the first takes x1 and the
        // second is emptied.
        Assert.Equal(
            [(true, "x1", true), (false, "", false), (true, "loose", false)],
            entries.Select(entry => (entry.IsActiveSelf, Read<string>(entry, "Instance-Id"), Read<bool>(entry, "used"))));
    }

    [Fact]
    public void TheSlotsTakeTheFirstSixDistinctPlaysEasiestFirst()
    {
        // Difficulties run from 9 for a down to 3 for g, and "A" has 0, so a wrongly admitted play
        // would show up at the front.
        foreach (var (path, id, difficulty) in "abcdefg".Select((name, i) => ($"{name}", $"{name}", 9 - i)).Append(("A", "A", 0)))
            Resources.Register(path, () => new BlankPlayData { id = id, m_Difficulty = difficulty });

        // "missing" has no resource and "A" repeats a in another case, so the worn plays yield a
        // and b. The avatar's g belongs to another catalog and does not count.
        var worn = string.Join(
            ',', new[] { "a", "missing", "A", "b" }.Select(path => $"{{'catalog':'hand_play_blank_play_1','visual':'{path}'}}"));
        var player =
            _rig.Spawn("p", $"{{'equipments':[{{'catalog':'avatar','visual':'g'}},{worn}]}}", new NetworkPlayerEquipments());
        GameObject[] slots = [.. Enumerable.Range(0, 7).Select(_ => Entry(("id", "-")))];

        _rig.Run(
        [
            new InstructionGarsimboCreateHandPlayContents
            {
                m_Player = player.GameObject,
                m_StarterBlankPlays = ListVariable.Of("b", "c", "d", "e", "f", "g"),
                m_ContentList = ListVariable.Of(slots),
            },
        ]);

        // Worn a and b come first, then the starters c to f fill up six, and g is cut off. Sorting
        // happens after the cut, or g would lead with its 3. The seventh slot keeps its "-".
        Assert.Equal("fedcba-", string.Concat(slots.Select(slot => Read<string>(slot, "id"))));
    }

    [Fact]
    public void TheReactionBarReportsOncePerRunAndAPlayWithoutAClipStartsNone()
    {
        var slider = _rig.Add(new GameObject("marker", new RectTransform(), new Slider()).Inactive()).GetComponent<Slider>()!;
        var (bar, results) = (_rig.Add(new HandPlayReactionBarController { slider = slider }), new List<float>());
        bar.onSelect += results.Add;

        // A play without a clip has no length to run for, so the slider stays hidden.
        bar.Run(new BlankPlayData());
        Assert.False(slider.GameObject.IsActiveSelf);
        bar.Run(1, 0, 0, 0, 0);
        _rig.Advance(0.4);
        bar.Select();
        // The selection at 0.4 ends the report for this run; the wait shows that nothing is added
        // after it.
        _rig.Advance(0.3);
        Assert.Equal(0.4, Assert.Single(results), 0.04);

        bar.Run(1, 0, 0, 0, 0);
        // This run gets no selection. It is still shown at 0.8 of its 1 second, and at 1.1 it has
        // reported -1 for a missed choice and hidden the slider.
        _rig.Advance(0.8);
        Assert.True(slider.GameObject.IsActiveSelf);
        _rig.Advance(0.3);
        Assert.Equal((-1, 2, false), (results[^1], results.Count, slider.GameObject.IsActiveSelf));
    }

    [Fact]
    public void AHiddenBallFollowsAMovingTargetAndGetsItsRenderersBack()
    {
        var renderer = new Renderer(new MeshBuilder().Sphere(1).Build("Ball"), new Material());
        var (ball, hand) = (_rig.Add(renderer).GameObject, _rig.Add(new GameObject("hand")));
        InstructionList fly =
            [new InstructionTransferBall { m_Transform = ball, m_Target = hand, m_InvisibleDuringTransfer = true }];

        var flight = fly.Run(new Args());
        _rig.Advance(0.2);
        // The target moves in mid-flight. A flight that had fixed its destination at the start
        // would end at the old position.
        hand.Transform.Position = Vector3.One;
        Assert.False(renderer.Enabled);
        _rig.Await(flight);

        Assert.Equal((hand.Transform, Vector3.One, true), (ball.Transform.Parent, ball.Transform.Position, renderer.Enabled));
    }

    /// <summary>
    /// The tag alone decides whether the nodes simulate. With it, the swap leaves the ball in the
    /// right hand, and 0.5 lies in the invisible range 0.4 to 0.6, hence "safe". Without it, no
    /// hand holds a ball and the transfer type is "none".
    /// </summary>
    [Theory]
    [InlineData(Simulation.TutorialTag, "right safe")]
    [InlineData("", " none")]
    public void TheSimulatingNodesDriveATaggedCharacterThatWasNeverSpawned(string tag, string expected)
    {
        var character =
            _rig.Add(new GameObject("pupil", new NetworkObject(), new NetworkHands(), new NetworkHandPlay()) { Tag = tag });
        var play = new BlankPlayData { swapPoints = [null, new() { invisibleRangeMin = 0.4f, invisibleRangeMax = 0.6f }] };
        var type = Variable.Of("");

        _rig.Run(
        [
            new InstructionFistelloTutorialSetupTempHands
            {
                m_Character = character,
                m_LeftHasBall = true,
                m_RightHasBall = true,
            },
            new InstructionFistelloTutorialStartHandPlay
            {
                m_Character = character,
                m_HandPlayDataId = "p",
                m_HandId = "right",
                m_PlayData = play,
            },
            new InstructionFistelloCharacterHandPlaySelectBallTransferPointVisualOnly
            {
                m_Character = character,
                m_SelectedPoint = 0.5,
                m_SetTransferType = type,
            },
            new InstructionFistelloTutorialSwapBall { m_Character = character, m_FromHandId = "left", m_ToHandId = "right" },
        ]);

        Assert.Equal(expected, $"{new GetStringGetBallHandIdFromCharacter { m_Character = character }.Get(new Args())} {type}");
        // The simulation stays on the client: none of the four nodes may send a command.
        Assert.Empty(_rig.Sent);
    }

    /// <summary>
    /// The width is scaled by 1 - 0.8 * stress / 100, with stress capped at 100. At 50 the factor
    /// is 0.6, so the safe half-width 0.2 becomes 0.12 around 0.5, giving 0.38 to 0.62. At 140 the
    /// factor stays at 0.2, giving 0.46 to 0.54.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0.3, 0.7, 0.2, 0.8)]
    [InlineData(50, true, 0.38, 0.62, 0.32, 0.68)]
    [InlineData(140, false, 0.46, 0.54, 0.44, 0.56)]
    public void TheBarsZonesShrinkAboutTheirMiddlesUnderStressAndThoseOfNoSwapPointHide(
        int stress, bool hasStressBehavior, float safeMin, float safeMax, float dangerMin, float dangerMax)
    {
        // The middle case has the stress behaviour and the others do not, so the value must be
        // found either way.
        Component[] stressed = hasStressBehavior ? [new NetworkCharacterStress()] : [];
        var character = _rig.Spawn("keeper", $"{{'stressValue':{stress}}}", null, stressed);
        // The safe zone starts hidden and the spare one shown, so both have to be switched. With
        // one swap point, the second safe zone has nothing to mark.
        var (safe, spare, danger) = (Zone().Inactive(), Zone(), Zone());
        var play = new BlankPlayData
        {
            swapPoints =
                [new() { invisibleRangeMin = 0.3f, invisibleRangeMax = 0.7f, visibleRangeMin = 0.2f, visibleRangeMax = 0.8f }],
        };

        _rig.Run(
        [
            new InstructionUIBarZones
            {
                m_PlayData = play,
                m_CharacterObject = character,
                m_SafeZones = [new() { target = safe }, new() { target = spare }],
                m_DangerZones = [new() { target = danger }],
            },
        ]);

        var (safeRect, dangerRect) = ((RectTransform)safe.Transform, (RectTransform)danger.Transform);
        Assert.Equal((true, false), (safe.IsActiveSelf, spare.IsActiveSelf));
        Assert.Equal(safeMin, safeRect.AnchorMin.X, 0.001);
        Assert.Equal(safeMax, safeRect.AnchorMax.X, 0.001);
        Assert.Equal(dangerMin, dangerRect.AnchorMin.X, 0.001);
        Assert.Equal(dangerMax, dangerRect.AnchorMax.X, 0.001);

        GameObject Zone() => _rig.Add(new GameObject("zone", new RectTransform()));
    }

    [Fact]
    public void ATutorialRiseIsFirstShownWhereItStartsAndArrivesAtItsSpeed()
    {
        var hands = _rig.Add(new GameObject("pupil", new NetworkObject(), new NetworkHandsUp()) { Tag = Simulation.TutorialTag })
            .GetComponent<NetworkHandsUp>()!;
        InstructionList rise =
        [
            new InstructionFistelloTutorialLerpHandsUpRise
            {
                m_Character = hands.GameObject,
                m_LeftStart = 0.2,
                m_LeftEnd = 0.8,
                m_LeftLerpSpeed = 0.3,
                m_RightStart = 1,
                m_RightEnd = 1,
            },
        ];

        // Run starts the node at once, so the start values are there before any frame has passed,
        // and no frame shows the hands at an old height.
        var run = rise.Run(new Args());
        Assert.Equal((0.2f, 1f), (hands.LeftHandRiseValue, hands.RightHandRiseValue));
        // From 0.2 to 0.8 at 0.3 a second takes 2 seconds. At 1.95 the value is 0.2 + 0.585 =
        // 0.785, and 0.1 later it stands exactly at the end. The right side starts at its goal and
        // so does not delay completion.
        _rig.Advance(1.95);
        Assert.InRange(hands.LeftHandRiseValue, 0.78f, 0.795f);
        _rig.Advance(0.1);
        Assert.Equal((0.8f, true), (hands.LeftHandRiseValue, run.IsCompleted));
    }

    private static T Read<T>(GameObject entry, string name) => entry.GetComponent<LocalNameVariables>()!.Get<T>(name);

    /// <summary>
    /// Builds a HUD entry as a bare object whose variables are the settings a node looks up by
    /// name. Values keep the type they are given, which the test of false against "false" depends
    /// on.
    /// </summary>
    private GameObject Entry(params (string Name, object Value)[] values)
    {
        var variables = _rig.Add(new LocalNameVariables());
        foreach (var (name, value) in values)
            variables.Declare(name, value);

        return variables.GameObject;
    }
}
