/*
 * Exercises the client's network layer from incoming messages to outgoing ones, mostly through a
 * probe behaviour that logs the hooks called on it. Messages go in through the test rig or
 * straight through the match callback, and the tests compare the probe's log, the sent messages
 * and the logged warnings. Order matters throughout: updates may come before their spawn, property
 * writes wait for a step, and a change of match drops whatever was held or delayed.
 */
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;
using Gamehub.Protocol.Realtime;
using static Gamehub.Client.Netcore.ClientNetwork;

namespace Gamehub.Client.Tests.Netcore;

public sealed class ClientNetworkTests : IDisposable
{
    private readonly NetworkRig _rig = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// In order: text cut off in the middle, a missing list, properties given as a list, 500 nested
    /// arrays, a null entry, a number in place of a list, and no text at all.
    /// </summary>
    public static TheoryData<long, string> BadMessages => new()
    {
        { STATE_UPDATE_OP, "{'updates':[{'object_id':'a','props':{'x':" },
        { STATE_UPDATE_OP, "{}" },
        { PROP_UPDATE_OP, "{'updates':[{'object_id':'a','props':[1]}]}" },
        { STATE_UPDATE_OP, $"{{'updates':[{{'object_id':'a','props':{{'x':{new string('[', 500)}{new string(']', 500)}}}}}]}}" },
        { SPAWN_OP, "{'spawns':[null]}" },
        { DESTROY_OP, "{'destroys':7}" },
        { CLIENT_RPC_OP, "" },
    };

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Updates that come before their object are held and replayed ahead of its start, while an
    /// early remote call is dropped. The ownerId in the spawn data wins over the owner passed to
    /// the rig.
    /// </summary>
    [Fact]
    public void HooksRunInTheirOrderFromEarlyDeltasToTheDestroy()
    {
        _rig.Network.NetworkObjectSpawned += _ => _calls.Add("spawned");
        _rig.Network.NetworkObjectOwnerChanged += (changed, _, _) => _calls.Add($"owned={changed.IsOwned}");
        _rig.Network.NetworkObjectDeSpawnedBeforeDestroy += doomed => _calls.Add($"despawn alive={!doomed.IsDoomed}");
        _rig.Update("a", "{'x':1}");
        _rig.Update("a", "{'x':2}");
        _rig.Call("a", "TooEarly", "{}");

        var spawned =
            _rig.Spawn("a", "{'x':0,'ownerId':'ali'}", NetworkRig.Me, new Probe(_calls), new NetworkPlayerInformation());
        Assert.True(_rig.Network.FindPlayerByOwnerId("ali", out _));
        // A spawn for an id that already exists is ignored; its x of 9 must not appear in the log.
        _rig.Receive(SPAWN_OP, "{'spawns':[{'id':'a','path':'anything','data':{'x':9}}]}");
        // Properties are applied one after another in message order, so the owner hooks and the
        // ownerId update still see x as 2.
        _rig.Update("a", "{'ownerId':'me','x':3}");
        _rig.Call("a", "Ping", "null");
        // The destroy hook runs before the despawn event, and the object is still usable in both.
        // It is gone once the step has passed.
        _rig.Destroy("a");
        _rig.Step();

        Assert.Equal(
            "x=1 (x 1), x=2 (x 2), start, spawned, ali>me, owned=True, ownerId=me (x 2), x=3 (x 3), "
                + "Ping, destroy, despawn alive=True",
            string.Join(", ", _calls));
        Assert.False(spawned.IsAlive);
        Assert.Empty(_rig.Network.Players);
    }

    /// <summary>
    /// The spawned probe shows that the client still works after twelve bad messages. Repeats must
    /// not flood the log: one warning gives the reason without a stack trace, and one more gives a
    /// count of 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadMessages))]
    public void ABadMessageIsLoggedOnceAndTheNextOneIsHandled(long opCode, string json)
    {
        _rig.Spawn("a", "{}", new Probe(_calls));

        for (var repeat = 0; repeat < 12; repeat++)
            _rig.Receive(opCode, json);
        _rig.Update("a", "{'x':1}");

        Assert.Equal(["start", "x=1 (x 1)"], _calls);
        var told = _rig.Logged.Where(entry => entry.Text.Contains($"(op {opCode})")).ToList();
        Assert.Equal(2, told.Count);
        Assert.All(told, entry => Assert.Equal(LogLevel.Warning, entry.Level));
        Assert.DoesNotContain("   at ", told[0].Text);
        Assert.StartsWith("[ClientSyncManager] 10 messages", told[1].Text);
    }

    /// <summary>
    /// The first template is a valid network object outside the folder, so finding it would prove
    /// that a path can climb out. The second is inside the folder but lacks the component, and its
    /// instance must not stay in the scene.
    /// </summary>
    [Fact]
    public void AHugeMessageIsRefusedAndASpawnPathNamesOnlyANetworkTemplate()
    {
        Resources.RegisterTemplate("Popups/Secret", () => new GameObject("secret", new NetworkObject()));
        Resources.RegisterTemplate(TemplateFolder + "Bare", () => new GameObject("bare"));
        _rig.ExpectError("Prefab not found at Resources/NetworkObjects/../Popups/Secret");
        _rig.ExpectError("Prefab NetworkObjects/Bare is missing a NetworkObject component.");

        _rig.Receive(SPAWN_OP, "{'spawns':[{'id':'a','path':'../Popups/Secret'},{'id':'b','path':'Bare'}]}");
        // 2 << 20 is 2,097,152 characters, which is over the size limit.
        _rig.Update("c", $"{{'x':'{new string('x', 2 << 20)}'}}");
        _rig.Step();

        Assert.Empty(_rig.Network.NetworkObjects);
        Assert.Contains(_rig.Logged, entry => entry.Text.Contains("(op 1) was passed over: The message has"));
        Assert.Empty(SceneManager.Active.Roots);
    }

    /// <summary>
    /// The first push names a user as its sender and the second another match, so just the third
    /// may change x.
    /// </summary>
    [Fact]
    public void OnlyTheServerOfTheCurrentMatchIsBelieved()
    {
        _rig.Spawn("a", "{}", new Probe(_calls));

        Push("match", 1, new UserPresence(false, "session", null, "cheat", "cheat"));
        Push("other", 2);
        Push("match", 3);

        Assert.Equal(["start", "x=3 (x 3)"], _calls);
    }

    /// <summary>
    /// Prepares four leftovers: a held update, a delayed incoming one, a delayed property write and
    /// a delayed command. None may show up after the change, even though object "a" then appears
    /// under the id they were meant for.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfAMatchOutlivesItsLeavingOrANewJoin(bool joinsAnew)
    {
        var old = _rig.Spawn("old", "{}", new Probe([]) { Direction = SyncDirection.ClientToServer });
        _rig.Update("a", "{'x':1}");
        (_rig.Network.m_SimulateLatency, _rig.Network.m_InboundLatencyMs, _rig.Network.m_OutboundLatencyMs) = (true, 100, 100);
        Push("match", 2);
        old.SetSyncVar("x", 3);
        old.GetComponent<Probe>()!.SendCommand("Late");

        // Setting the same match again counts as a new join and must clear as much as leaving
        // does.
        _rig.Hub.SetMatch(joinsAnew ? _rig.Hub.match : null);
        _rig.Spawn("a", "{}", new Probe(_calls));
        // Longer than the 100 ms delays, so that a leftover message would have arrived or left by
        // now.
        _rig.Advance(0.2);

        Assert.Equal(["start"], _calls);
        Assert.False(old.IsAlive);
        Assert.Empty(_rig.Sent);
    }

    /// <summary>
    /// Of the updates sent before the spawn, MostPendingUpdates are replayed; the extra one in the
    /// count is the start hook. The object is then destroyed without a network message, and the
    /// getter for the player's own object must no longer find it.
    /// </summary>
    [Fact]
    public void HeldDeltasAreBoundedAndAnObjectThatGoesWithItsSceneIsForgotten()
    {
        for (var i = 0; i < MostPendingUpdates + 50; i++)
            _rig.Update("a", "{'x':1}");

        _rig.Spawn("a", "{}", NetworkRig.Me, new Probe(_calls), new NetworkPlayerInformation()).DestroyNow();

        Assert.Equal(MostPendingUpdates + 1, _calls.Count);
        Assert.Null(PropertyGetGameObjectGetMyPlayerNetworkObject.Create().Get(new Args()));
    }

    /// <summary>
    /// A command or write on another user's object stays unsent, as does a server variable on a
    /// behaviour that syncs from the client.
    /// </summary>
    [Fact]
    public void OnlyTheOwnerSendsAndAFramesWritesLeaveAsOneBatch()
    {
        var mine = _rig.Spawn("mine", "{}", new Probe([]) { Direction = SyncDirection.ClientToServer });
        var theirs =
            _rig.Spawn("theirs", "{}", "ali", new Probe([]) { Direction = SyncDirection.ClientToServer }).GetComponent<Probe>()!;
        var list = new NetworkSyncList<int>(mine, "list") { 4, 5 };

        theirs.SendCommand("Cheat");
        theirs.SetSyncVar("x", 1);
        mine.SetServerVar("wrongWay", 1);
        // The real id replaces the forged one, the null argument is left out, and the float is
        // written as 2.0.
        mine.SendCommand("Play", new() { ["object_id"] = "forged", ["none"] = null, ["at"] = 2f });
        mine.SetSyncVar("x", 1);
        mine.SetSyncVar("x", 2);
        list.Remove(4);
        // Three steps yield a single batch with the last values: x as 2 and the list as [5]. The
        // command was sent ahead of it.
        _rig.Step(3);

        Assert.Equal(
            [
                "105 {'object_id':'mine','name':'Play','args':{'object_id':'mine','at':2.0}}",
                "104 {'updates':[{'object_id':'mine','props':{'list':[5],'x':2}}]}",
            ],
            _rig.Sent);
        Assert.Contains(_rig.Logged, entry =>
            entry.Text == "[NetworkBehavior] User 'me' attempted to send command 'Cheat' on object 'theirs' owned by 'ali'.");
    }

    [Fact]
    public void TheTriggersPointAtTheirObjectAndTheOwnerTriggerHearsOnlyItsOwn()
    {
        InstructionList Note(string what) =>
            [new InstructionCall(run => _calls.Add($"{what} {run.Target!.GetComponent<NetworkObject>()!.Id}"))];
        // Spawned before the triggers exist, so its own spawn is not heard.
        var watched = _rig.Spawn("a", "{}", owner: null);
        _rig.Add(new GameObject("Scene")
            .On(new EventNetworkObjectSpawn(), Note("spawn"))
            .On(new EventNetworkObjectDeSpawn(), Note("despawn"))
            .On(new EventNetworkObjectOwnedChanged { m_NetworkObject = watched }, Note("owner")));

        _rig.Spawn("b", "{}", owner: null);
        // The owner trigger watches "a", so this change on "b" must leave it silent.
        _rig.Update("b", "{'ownerId':'me'}");
        _rig.Update("a", "{'ownerId':null}");
        _rig.Destroy("b");

        Assert.Equal(["spawn b", "owner a", "despawn b"], _calls);
    }

    /// <summary>
    /// An empty string becomes null both at the spawn and in an update. Otherwise an object without
    /// an owner would seem to belong to a user with an empty id.
    /// </summary>
    [Fact]
    public void AnEmptyOwnerIsNone()
    {
        var spawned = _rig.Spawn("a", "{'ownerId':''}", NetworkRig.Me).GetComponent<NetworkObject>()!;
        Assert.Null(spawned.OwnerId);

        _rig.Update("a", "{'ownerId':'me'}");
        _rig.Update("a", "{'ownerId':''}");
        Assert.Equal((null, false), (spawned.OwnerId, spawned.IsOwned));
    }

    /// <summary>
    /// Goes straight to the match callback, so that the match id and sender can be chosen. A null
    /// sender is what marks a message as the server's.
    /// </summary>
    private void Push(string matchId, int x, UserPresence? sender = null) => _rig.Hub.OnReceivedMatchStateCallback(
        new MatchState(
            matchId, STATE_UPDATE_OP, NetworkRig.Utf8($"{{'updates':[{{'object_id':'a','props':{{'x':{x}}}}}]}}"), sender));

    /// <summary>
    /// Logs its hooks in call order. The property hook also reads x back from the data, which shows
    /// whether the value was stored before the hook ran.
    /// </summary>
    private sealed class Probe(List<string> calls) : NetworkBehavior
    {
        public override void OnClientStart() => calls.Add("start");

        public override void OnOwnerChanged(string? oldOwnerId, string? newOwnerId) => calls.Add($"{oldOwnerId}>{newOwnerId}");

        public override void OnPropertyUpdated(string propertyName, object? value) =>
            calls.Add($"{propertyName}={value} (x {Data["x"]})");

        public override void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args) => calls.Add(rpcName);

        public override void OnClientDestroy() => calls.Add("destroy");
    }
}
