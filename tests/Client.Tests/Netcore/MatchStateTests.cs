/*
 * Covers the state a match shares with its clients: phase and server clock, configuration,
 * equipment, scores, results, and the getters that read them for visual scripts. A test spawns the
 * component with JSON, sends updates where needed, and reads the outcome through the same triggers
 * and getters that a scene would use. The inputs mix types and leave out values, so the expected
 * results record how each reader converts, defaults or refuses.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;

namespace Gamehub.Client.Tests.Netcore;

public sealed class MatchStateTests : IDisposable
{
    private readonly NetworkRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The server's time is taken as the phase's end minus its length: 1075.5 - 75 = 1000.5 at
    /// first, which leaves 01:15, and later 9000 - 6000 = 3000. Past the end the remaining time
    /// stays at 00:00. 'Play' is a change but not the trigger's exact name, so it adds no run,
    /// though it lets the next 'play' count.
    /// </summary>
    [Fact]
    public void ThePhaseSetsTheServerClockAndRunsItsTriggerOnlyOnAChangeToItsName()
    {
        var runs = 0;
        _rig.Add(
            new GameObject("Scene").On(new EventInGamePhaseChanged { m_Phase = "play" }, [new InstructionCall(() => runs++)]));
        var phase = _rig.Spawn("p", "{'phase':'play','phaseEndsAt':1075.5,'phaseTimeoutSec':75.0}", new NetworkPhaseManager());
        var remaining = new GetStringGetRemainingTimeFromPhaseManager { m_NetworkObject = phase.GameObject };
        Assert.Equal("01:15", remaining.Get(new Args()));

        _rig.Advance(80);
        _rig.Update("p", "{'phase':'play'}");
        _rig.Update("p", "{'phase':'Play'}");
        Assert.Equal((1, "00:00"), (runs, remaining.Get(new Args())));

        _rig.Update("p", "{'phaseEndsAt':9000,'phaseTimeoutSec':6000,'phase':'play'}");
        Assert.Equal(3000, NetworkTime.GetServerNowSec(), tolerance: 0.01);
        Assert.Equal(2, runs);
    }

    /// <summary>
    /// The mode of 7 has the wrong type, so the voiceChat behind it is not applied, yet the rules
    /// in the same message can still be read. Top-level keys serve as rules just when 'rules' is
    /// empty: perTurnTimeout is -1 at first and 20 after the update.
    /// </summary>
    [Fact]
    public void TheConfigurationFallsBackOnFlattenedRulesAndAMistypedModeEndsItsMessage()
    {
        // Starts as true so that the false expected after the spawn must have been written by the
        // trigger.
        var voice = Variable.Of(true);
        _rig.Add(new GameObject("Scene").On(new EventMatchConfigVoiceChatChanged { m_SetVoiceChatEnabla = voice }, []));
        var config = _rig.Spawn(
            "c", "{'mode':7,'voiceChat':'true','perTurnTimeout':20,'rules':{'targetTricks':'5'}}", new NetworkMatchConfig());
        Assert.Equal(
            (null, false, 5, -1),
            (config.Mode, voice.Value, config.GetIntRule("targetTricks", 7), config.GetIntRule("perTurnTimeout", -1)));

        // voiceChat stands before the mistyped modeId and takes effect; entryChips stands behind
        // it and stays 0.
        _rig.Update("c", "{'rules':{},'voiceChat':'true','modeId':1.0,'entryChips':5}");

        Assert.Equal((true, 20, 0), (voice.Value, config.GetIntRule("perTurnTimeout", -1), config.EntryChips));
    }

    [Fact]
    public void EquipmentIsSanitisedBothWaysAndOnlyItsOwnerWritesIt()
    {
        List<string> announced = [];
        void Hear(NetworkPlayerEquipments equipments, IReadOnlyList<NetworkPlayerEquipments.Entry> entries) =>
            announced.Add($"{equipments.networkObject!.Id} {entries.Count}");
        // The event is static and would keep calling this handler during later tests, so it is
        // removed even if an assertion fails.
        InGameEventsHelperFistello.OnNetworkEquipmentChanged += Hear;
        try
        {
            SanitiseBothWays();
        }
        finally
        {
            InGameEventsHelperFistello.OnNetworkEquipmentChanged -= Hear;
        }

        // A spawn, a refused write and an empty visual say nothing; every write of the owner's and every update does.
        Assert.Equal(["m 2", "m 2", "t 0"], announced);
    }

    /// <summary>
    /// Reading drops entries that are no object or lack a visual and keeps the first 20 of the
    /// rest, c0 to c19. Writing trims the catalog, cuts the visual to 96 characters and refuses a
    /// blank one.
    /// </summary>
    private void SanitiseBothWays()
    {
        var many = string.Join(',', Enumerable.Range(0, 22).Select(i => $"{{'catalog':'c{i}','visual':{i}}}"));
        var theirs = _rig.Spawn("t", $"{{'equipments':[7,{{'catalog':'x'}},{many}]}}", "ali", new NetworkPlayerEquipments());
        var mine = _rig.Spawn(
            "m",
            "{'equipments':[{'catalog':'back','visual':'a'},{'catalog':'hat','visual':'b'}]}",
            new NetworkPlayerEquipments());
        var defaults = new GlobalNameVariables();
        defaults.Declare("back", "plain");

        // Owned by "ali", so clearing it here must neither change nor announce anything.
        theirs.GetComponent<NetworkPlayerEquipments>()!.ClearEquipments();
        mine.AddOrUpdate("hat", " ");
        mine.AddOrUpdate(" back ", new string('v', 100));
        // Catalog names respect case: "hat" survives, though the call is still announced as a
        // write.
        mine.RemoveByCatalog("Hat");
        _rig.Step();

        Getter<string> Visual(string catalog) => new GetStringGetVisualEquipmentByCatalogFromNetworkEquipments
        {
            m_NetworkObject = theirs,
            m_Catalog = catalog,
            m_Defaults = defaults,
        };
        // The numeric visual 19 is read as text, and a catalog the player lacks falls back on the
        // defaults.
        Assert.Equal(("19", "plain"), (Visual("c19").Get(new Args()), Visual("back").Get(new Args())));
        Assert.Equal(20, theirs.GetComponent<NetworkPlayerEquipments>()!.Equipments.Count);
        Assert.EndsWith(
            $"[{{'catalog':'back','visual':'{new string('v', 96)}'}},{{'catalog':'hat','visual':'b'}}]}}}}]}}",
            Assert.Single(_rig.Sent));
        // An object in place of the list is read as no equipment, which is the last announcement,
        // "t 0".
        _rig.Update("t", "{'equipments':{}}");
    }

    /// <summary>
    /// The starting 0 is no change, "2" and 2.4 both read as the 2 already held, and null resets
    /// the score to 0.
    /// </summary>
    [Fact]
    public void ABehaviourThatWasNeverSpawnedAnnouncesOnlyChanges()
    {
        var score = new NetworkPlayerScore();
        _rig.Add(new GameObject("Simulated", new NetworkObject(), score));
        List<int> heard = [];
        score.OnScoreChanged += heard.Add;

        foreach (var value in new object?[] { 0, 2, "2", 2.4, null })
            score.OnPropertyUpdated("score", value);

        Assert.Equal([2, 0], heard);
    }

    /// <summary>
    /// Rows follow the rank, with the unreadable 'x' behind the ranked ones, and a teamId of 2
    /// sends a row to the second parent. The entry that is a plain 3 makes no row. Just "ali" has a
    /// player object, so the other names stay empty, which shows as two blanks.
    /// </summary>
    [Fact]
    public void TheResultGivesEveryUserARowByRankEvenWithoutAPlayerObject()
    {
        var (results, first, second) =
            (ListVariable.Of<object?>(), _rig.Add(new GameObject("one")), _rig.Add(new GameObject("two")));
        first.Holding(new GameObject("stale row"));
        _rig.Add(new GameObject("Scene").On(new EventOnGameOver { m_Results = results },
        [
            new InstructionCreateGameOverResultContent
            {
                m_Results = results,
                m_Prefab = GameObject.Template(Row),
                m_Parent = first,
                m_ParentTeam2 = second,
            },
        ]));
        _rig.Spawn("ali", "{'display_name':'Ali'}", "ali", new NetworkPlayerInformation());

        _rig.Spawn(
            "over",
            "{'rewards':{'ali':{'rank':2,'chips':'-5'},'odd':{'rank':'x','chips':2.5},"
                + "'gone':{'rank':1},'no':3,'foe':{'teamId':2}}}",
            new NetworkGameOver());

        Assert.Equal(["gone  0", "ali Ali -5", "odd  2"], Rows(first));
        Assert.Equal(["foe  0"], Rows(second));

        // The names must be declared up front, and their order is the order in which Rows prints
        // them.
        static GameObject Row()
        {
            var row = new LocalNameVariables();
            Array.ForEach(["user-id", "display-name", "chips"], name => row.Declare(name, ""));
            return new GameObject("row", row);
        }

        static IEnumerable<string> Rows(GameObject parent) =>
            parent.GetComponentsInChildren<LocalNameVariables>().Select(row => string.Join(' ', row.Names.Select(row.Get)));
    }

    /// <summary>
    /// The whole-number getter gives 0 for the real 3.0 and -1 without an object, while the decimal
    /// one parses the text "2.5". Seat 1 seen from seat 3 of 4 is (1 - 3 + 4) mod 4 = 2, and
    /// without a player count the answer is -1. The finders cut 3.7 to 3 and the stored 2.9 to 2.
    /// </summary>
    [Fact]
    public void TheGettersReadKeysByTheirOwnRulesAndFindPlayersBySeat()
    {
        var seat = new LocalNameVariables();
        seat.Declare(PropertyGetGameObjectFindPlayerByRelativeSeatNumber.Variable, 2.9);
        // A second player with another number and owner, so that a finder returning just anyone
        // would be caught.
        _rig.Spawn("b", "{'number':1}", "bot", new NetworkPlayerInformation());
        var player = _rig.Spawn("a", "{'number':3,'real':3.0,'text':'2.5'}", "ali", new NetworkPlayerInformation(), seat);
        Getter<double>[] numbers =
        [
            new GetIntegerGetIntValueFromNetworkObject { m_NetworkObject = player, m_Key = "real" },
            new GetIntegerGetIntValueFromNetworkObject { m_Key = "number" },
            new GetDecimalGetDecimalFromNetworkObject { m_NetworkObject = player, m_Key = "text" },
            new GetIntegerGetRelativePlayerSeat { m_MyNumber = 3, m_Number = 1, m_MaxPlayerCount = 4 },
            new GetIntegerGetRelativePlayerSeat { m_MyNumber = 3, m_Number = 1 },
        ];
        Getter<GameObject?>[] finders =
        [
            new PropertyGetGameObjectFindPlayerByNumber { m_Number = 3.7 },
            new PropertyGetGameObjectFindPlayerByOwnerId { m_OwnerId = "ali" },
            new PropertyGetGameObjectFindPlayerByRelativeSeatNumber { m_Number = 2 },
        ];

        Assert.Equal([0, -1, 2.5, 2, -1], numbers.Select(getter => getter.Get(new Args())));
        Assert.All(finders, finder => Assert.Same(player, finder.Get(new Args())));
    }
}
