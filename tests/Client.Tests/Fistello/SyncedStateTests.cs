/*
 * Feeds server-style JSON to the networked rule components through a simulated network and
 * compares what they announce, hold and send. A test spawns an object with its first state, pushes
 * updates, and lets event handlers or visual-script triggers append short words to one shared
 * transcript. Taking the transcript joins and empties it, so an expected string covers just the
 * steps since the last take, in order. Triggers pass their values through one shared text
 * variable, which the listening instruction reads as soon as it runs. Many inputs are malformed on
 * purpose, to pin down what is skipped, converted or defaulted.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Getters;
using Gamehub.Client.Fistello.Nodes.Lookups;
using Gamehub.Client.Fistello.Nodes.Requests;
using Gamehub.Client.Fistello.Nodes.Teams;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Fistello.Rules.Table;
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;
using Gamehub.Client.Tests.Netcore;

namespace Gamehub.Client.Tests.Fistello;

public sealed class SyncedStateTests : IDisposable
{
    private readonly NetworkRig _rig = new();
    /// <summary>
    /// Transcript of announcements in the order they were heard. Handlers add to it, and Take
    /// empties it.
    /// </summary>
    private readonly List<string> _heard = [];
    /// <summary>
    /// Triggers that carry a value store it here before their instructions run, which is how Hear
    /// can log it.
    /// </summary>
    private readonly Variable<string> _word = Variable.Of("");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A hand counts as changed when its content differs from the previous list. The plain 7 is
    /// skipped, a has_ball of 1 counts as true, and "foot" is announced without a reference because
    /// no mount belongs to it.
    /// </summary>
    [Fact]
    public void OnlyChangedHandsAreAnnouncedAndTheLastWithTheBallIsTheFullOne()
    {
        var (left, right) = (_rig.Add(new GameObject("L")), _rig.Add(new GameObject("R")));
        _rig.Add(
            new GameObject("hub").On(
                new EventFistelloCharacterHandsFullChanged(), [new InstructionCall(run => _heard.Add($"full:{run.Target}"))]));
        var hands = new NetworkHands
        {
            handReferences = [new() { id = "left", handMount = left }, new() { id = "right", handMount = right }],
        };
        hands.OnHandChanged += (_, hand, reference) => _heard.Add($"{hand.id}:{reference?.id}");

        _rig.Spawn("c", "{'hands':[{'id':'c_left','has_ball':true},7,{'id':'c_right','has_ball':1},{'id':'foot'}]}", hands);
        // Both hands hold a ball after the spawn, and the later one, on the right, is the target
        // of the full trigger.
        Assert.Equal("c_left:left c_right:right foot: full:R", Take());
        _rig.Update("c", "{'hands':[{'id':'c_left','has_ball':true},{'id':'c_right','isOpen':true}]}");
        // The left hand is resent unchanged and stays silent. The right one has lost its ball, so
        // the full hand is now the left one.
        Assert.Equal("c_right:right full:L", Take());
        _rig.Update("c", "{'hands':'none'}");
        // A value that is no list empties the hands without announcing anything.
        Assert.Equal(("", 0), (Take(), hands.Hands.Count));
    }

    /// <summary>
    /// A new start time makes a new run. Within a run, neither the added length nor a swap time
    /// moved by 0.00005 is announced, but the outcome turning from NONE to safe is. The fourth push
    /// has no ballSwap object, and its flat transferStatus is read in its place.
    /// </summary>
    [Fact]
    public void AHandPlayRunsOnceAndThenOnlyARealChangeOfItsSwapIsAnnounced()
    {
        var plays = _rig.Spawn("c", "{}", new NetworkHandPlay());
        plays.OnPlayRun += entry => _heard.Add($"run:{entry.StartedAtSec}");
        plays.OnBallSwapChanged += entry => _heard.Add($"swap:{entry.TransferStatus}");

        Push(1, "'ballSwap':{'outcome':'NONE','swapNormalizedTime':0.5}");
        Push(1, "'lengthSec':9,'ballSwap':{'outcome':'NONE','swapNormalizedTime':0.50005}");
        Push(1, "'ballSwap':{'outcome':'safe','swapNormalizedTime':0.5}");
        Push(2, "'transferStatus':'drop'");

        Assert.Equal("run:1 swap:safe run:2 swap:drop", Take());
        // No point was ever chosen in these plays, which reads as -1 rather than as the valid
        // index 0.
        Assert.Equal(-1, plays.HandPlays.Single().SelectedPoint);

        void Push(int start, string rest) =>
            _rig.Update("c", $"{{'handPlays':{{'any':{{'playDataId':'p','handId':'h','startedAtSec':{start},{rest}}}}}}}");
    }

    /// <summary>
    /// Roles are lowered in case, with blanks and duplicates dropped, so 'A' and 'a' give one "+a";
    /// additions are told before removals. Of the requests just y is heard, as it became active:
    /// the three that came with the spawn, the loss of z and the entry without an id stay silent.
    /// </summary>
    [Fact]
    public void RolesAndRequestsAreAnnouncedByWhatHasChanged()
    {
        var (roles, requests) = (new NetworkCharacterRole(), new NetworkCharacterRequest());
        roles.OnRoleAdded += role => _heard.Add($"+{role}");
        roles.OnRoleRemoved += role => _heard.Add($"-{role}");
        Hear(new EventFistelloAnyCharacterRequestChanged { m_SetRequestId = _word });

        _rig.Spawn(
            "c",
            "{'roles':['A','a','',null,'b'],'requests':[{'RequestId':'x'},{'RequestId':'y'},{'RequestId':'z'}]}",
            NetworkRig.Me,
            roles,
            requests);
        _rig.Update(
            "c", "{'roles':['b','C'],'requests':[{'RequestId':'x'},{'RequestId':'y','IsActive':true},{'IsActive':true}]}");

        Assert.Equal("+a +b +c -a y", Take());
        // Role lookups ignore case while request lookups respect it, and x is refused because it
        // is present but not active.
        Assert.Equal(
            [true, true, false, false],
            [roles.HasRole("B"), requests.HasRequest("y"), requests.HasRequest("Y"), requests.HasRequest("x")]);
    }

    /// <summary>
    /// A bare string serves as both instance and type of a card, and an object lacking its type is
    /// dropped. The flag is already on at the spawn, which is not announced; it has to go off and
    /// on again to be heard, and repeating true adds nothing.
    /// </summary>
    [Fact]
    public void TeamCardsAreReadLenientlyAndAUseIsAnnouncedWhenItsFlagTurnsOn()
    {
        Hear(new EventFistelloAnyTeamCardUsed { m_SetCardId = _word });
        Hear(new EventFistelloTeamSelectedCardsChanged { m_SetSelectedCardInstanceIdsCsv = _word });
        var cards = _rig.Spawn(
            "t",
            "{'availableCards':['bare',{'instanceId':'i','typeId':'k'},{'instanceId':'j'},null,''],"
                + "'selectedCards':['i'],'cardUsedThisTrick':true}",
            new NetworkTeamCards());

        _rig.Update("t", "{'cardUsedThisTrick':false,'selectedCards':['a','',null,3]}");
        // The card id stands before the flag, so it is known by the time the flag's change is
        // announced.
        _rig.Update("t", "{'activeTrickCardId':'k','cardUsedThisTrick':true}");
        _rig.Update("t", "{'cardUsedThisTrick':true}");

        Assert.Equal([new("bare", "bare"), new("i", "k")], cards.AvailableCards);
        // Four selected entries give three fields: of the empty string and the null, one is
        // dropped and the other leaves an empty place. The number 3 becomes text.
        Assert.Equal("a,,3 k", Take());
    }

    /// <summary>
    /// Callers may keep the map they were given, because updates refill that same instance. Unlike
    /// the hands, an update is announced even if nothing in it differs.
    /// </summary>
    [Fact]
    public void TheRequestPermissionsAreOneLiveMapRebuiltOnEveryUpdate()
    {
        var rules = _rig.Spawn("t", "{'requestCanPerform':{'open':1,'swap':'false'}}", new NetworkTeamTrickRules());
        var live = rules.RequestCanPerform;
        // Subscribed after the spawn, so the transcript starts with the first update.
        rules.OnRequestCanPerformChanged += flags => _heard.Add(string.Join(',', flags.Select(flag => $"{flag.Key}={flag.Value}")));
        Assert.Equal([new("open", true), new("swap", false)], live);

        _rig.Update("t", "{'requestCanPerform':{'open':1,'swap':'false'}}");
        _rig.Update("t", "{'requestCanPerform':{'pass':true}}");
        _rig.Update("t", "{'requestCanPerform':[1]}");

        // The trailing blank is the third announcement: a list in place of the map gives an empty
        // set of flags, which joins to an empty word.
        Assert.Equal("open=True,swap=False pass=True ", Take());
        Assert.Same(live, rules.RequestCanPerform);
        Assert.Empty(live);
    }

    /// <summary>
    /// The order and the duplicate c2 are kept, while the blank and the unknown "ghost" are left
    /// out.
    /// </summary>
    [Fact]
    public void ATeamsMembersTravelUnderTeamMembersAndAreFoundInTheirOrder()
    {
        var (first, second) = (_rig.Spawn("c1", "{}", null), _rig.Spawn("c2", "{}", null));
        var team = _rig.Spawn("t", "{'teamId':2,'teamMembers':['c2','','ghost','c1','c2']}", new NetworkTeamMembers());
        var members = ListVariable.Of<GameObject>();

        // The key 'members' must have no effect; if it were read, the collected list would be
        // empty.
        _rig.Update("t", "{'members':[]}");
        _rig.Run([new InstructionFistelloCollectTeamMembers { m_Team = team.GameObject, m_Members = members }]);

        Assert.Equal([second, first, second], members);
        Assert.Same(
            team.GameObject, new PropertyGetGameObjectGetTeamByMembership { m_CharacterObjectId = "c1" }.Get(new Args()));
    }

    /// <summary>
    /// Suggestions are compared by id with the previous list. An anchor counts those whose type,
    /// target and parent target match its own, and shows the latest of them.
    /// </summary>
    [Fact]
    public void SuggestionsAreDiffedAndStackOnTheAnchorThatTheyMatch()
    {
        var anchor = _rig.Add(new SuggestionHudAnchor());
        anchor.Configure(SuggestionHudAnchor.AnchorType.Hand, "h", "c");
        var all = ListVariable.Of<object>();
        Hear(new EventFistelloTeamSuggestionChanged { m_SetChangeType = _word, m_Suggestions = all });
        anchor.GameObject.On(new EventFistelloSuggestionAnchorChanged { m_AnchorObject = Objects.Self }, []);
        const string Target = "'type':'Hand','targetId':'h','parentTargetId'";

        _rig.Spawn(
            "t",
            $"{{'suggestions':[{{'id':'1',{Target}:'c'}},{{'id':'2',{Target}:'c'}},{{'id':'3',{Target}:'d'}}]}}",
            new NetworkTeamSuggestions());
        // Suggestions 1 and 2 match parent 'c' and 3 does not, so the group holds two, with 2 on
        // top.
        Assert.Equal(("add add add", 2, "2"), (Take(), anchor.GroupCount, anchor.CurrentSuggestionId));
        // 4 is new, 2 is unchanged and silent, 3 has moved from parent 'd' to 'e', and 1 is
        // missing: an add, an update and a remove. The anchor keeps just 2, while the list still
        // carries three.
        _rig.Update("t", $"{{'suggestions':[{{'id':'4'}},{{'id':'2',{Target}:'c'}},{{'id':'3',{Target}:'e'}}]}}");
        Assert.Equal(("add update remove", 1, "2", 3), (Take(), anchor.GroupCount, anchor.CurrentSuggestionId, all.Count));
    }

    /// <summary>
    /// The one that came with the spawn is not announced. After 5, the 3 is too low; after 6.9, the
    /// 6 is no longer higher, so 'd' is silent and 7 is heard again. An entry of the wrong type is
    /// passed over without stopping those behind it.
    /// </summary>
    [Fact]
    public void ANotificationIsAnnouncedOnlyIfItsIdIsTheHighestSoFar()
    {
        Hear(new EventFistelloAnyNotification { m_SetKind = _word });
        _rig.Spawn("f", "{'notifications':[{'id':1,'kind':'spawned'}]}", new NetworkNotificationFeed());

        _rig.Update("f", "{'notifications':[{'id':5,'kind':'a'},{'id':3,'kind':'b'},'junk',{'id':6.9,'kind':'c'}]}");
        _rig.Update("f", "{'notifications':[{'id':6,'kind':'d'},{'id':7,'kind':'e'}]}");

        Assert.Equal("a c e", Take());
    }

    /// <summary>
    /// Five requests, a pass and two camera moves leave just four messages, since the removal and
    /// the open-hand request lack an id. The patterns span whole argument lists, so they also fix
    /// the key order, with object_id last, and the omission of empty values.
    /// </summary>
    [Fact]
    public void CommandsCarryTheirKeysInOrderAndThoseThatLackAnIdAreNotSent()
    {
        var sender =
            _rig.Spawn("c", "{}", NetworkRig.Me, new NetworkCharacterRequest(), new NetworkPassBall(), new NetworkCameraTarget());

        _rig.Run(
        [
            new InstructionFistelloSuggestionRequest { m_RequesterCharacter = sender, m_Type = "card", m_MessageKey = "m" },
            new InstructionFistelloSuggestionRequest
            {
                m_RequesterCharacter = sender,
                m_Mode = InstructionFistelloSuggestionRequest.RequestMode.Remove,
            },
            new InstructionFistelloCharacterOpenHandFullRequest { m_Requester = sender, m_TargetId = "t" },
            new InstructionFistelloPenaltyAntennaAskHand
            {
                m_Requester = sender,
                m_TargetCharacterId = "t",
                m_TargetHandId = "h",
            },
        ]);
        // With an empty first argument the message carries just its mode, although "t" and "h"
        // were passed.
        sender.GetComponent<NetworkPassBall>()!.PassBall("", "t", "h", doTransfer: true);
        sender.GetComponent<NetworkCameraTarget>()!.SetTarget(0.5f, 1.5f, 2.5f);
        // A move of 0.04 is too small to be written. Otherwise it would replace the 0.5 still
        // waiting in the batch.
        sender.GetComponent<NetworkCameraTarget>()!.SetTarget(0.54f, 1.5f, 2.5f);
        // Property writes wait for the step, which is why the camera values come after the
        // commands.
        _rig.Step();

        Assert.Collection(
            _rig.Sent,
            sent => Assert.Matches(
                @"'addSuggestion','args':\{'type':'card','ttlSec':4(\.0)?,'messageKey':'m','object_id':'c'\}", sent),
            sent => Assert.Contains(
                "'penaltyAntennaAskHand','args':{'target_character_id':'t','target_hand_id':'h','object_id':'c'}", sent),
            sent => Assert.Contains("'pass_ball','args':{'mode':'confirm','object_id':'c'}", sent),
            sent => Assert.Contains("{'cameraTargetX':0.5,'cameraTargetY':1.5,'cameraTargetZ':2.5}", sent));
    }

    /// <summary>
    /// Two key presses make two messages in developer mode, and none as soon as the mode is off or
    /// the user is typing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void TheDeveloperKeysActOnlyInDeveloperModeAndNotWhileTyping(bool isDeveloper, bool isTyping, int sent)
    {
        _rig.Spawn("c", "{'slot':0}", NetworkRig.Me, new NetworkSlot(), new NetworkHands(), new NetworkHandsUp());
        (App.IsDeveloperMode, _rig.Host.IsTyping) = (isDeveloper, isTyping);

        _rig.Press(Key.Digit0);
        _rig.Press(Key.Z);
        _rig.Step();

        Assert.Equal(sent, _rig.Sent.Count);
    }

    /// <summary>
    /// Two active requests share an id apart from its case, and the one that can be performed is
    /// used, with 4 s to go. The first read counts as the full span, so it gives 1; after 1.4 s,
    /// 2.6 / 4 = 0.65 is left, and the text shows 2.6 s as "3".
    /// </summary>
    [Fact]
    public void ARequestsRatioFallsFromOneAndDestroyedCharactersAreForgotten()
    {
        List<GameObject> gone = [];
        for (var i = 0; i < 3; i++)
        {
            var now = NetworkTime.GetServerNowSec();
            var requests = $"{{'RequestId':'r','IsActive':true,'DeadlineSec':{now + 1:F3}}},"
                + $"{{'RequestId':'R','IsActive':true,'CanPerform':true,'DeadlineSec':{now + 4:F3}}}";
            var character = _rig.Spawn($"c{i}", $"{{'requests':[{requests}]}}", new NetworkCharacterRequest()).GameObject;
            var ratio = new GetDecimalGetRequestRemainingRatio { m_Character = character, m_RequestId = "r" };

            // This read has to come before the clock moves, because the ratio is measured against
            // the time left when it was first asked for.
            Assert.Equal(1, ratio.Get(new Args()));
            _rig.Advance(1.4);
            Assert.Equal(0.65, ratio.Get(new Args()), 0.01);
            Assert.Equal(
                "3", new GetStringGetRequestRemainingTime { m_Character = character, m_RequestId = "r" }.Get(new Args()));
            character.DestroyNow();
            gone.Add(character);
        }

        // Still held here, as leftovers of a scene may hold them: only the last one, read after no other, is remembered.
        Assert.Equal(1, GetDecimalGetRequestRemainingRatio.RememberedCharacters);
        // Keeps the destroyed characters reachable up to here, so that a garbage collection cannot
        // be what lowered the count.
        GC.KeepAlive(gone);
    }

    /// <summary>
    /// Puts a trigger into the scene and logs the shared variable whenever it runs. The trigger has
    /// to be set up to write to that variable.
    /// </summary>
    private void Hear(TriggerEvent trigger) =>
        _rig.Add(new GameObject("ear").On(trigger, [new InstructionCall(() => _heard.Add(_word.Value))]));

    /// <summary>
    /// Joined before clearing, so the result is a finished string that later announcements cannot
    /// alter.
    /// </summary>
    private string Take()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }
}
