/*
 * Tests the match engine without a server. Receive puts a raw opcode and JSON into a MatchRunner
 * as if a seat's client had sent them, and the Replica of each seat shows what the match sent
 * back. The tests on authority and echo start from Sandbox, a three-seat match in which seat 1 has
 * spawned entity_1. Those on phases, absence, rewards and pace play Hokm on the runner's jumping
 * clock, and the last drives a Differ by itself.
 */
using System.Text;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Matches.Sandbox;

namespace Gamehub.Server.Tests.Matches;

public class MatchTests
{
    private const string SpawnRequest = "{'path':'entities/player','data':{'name':'Mine'}}";

    /// <summary>
    /// In the first three cases seat 2 reaches for entity_1, which seat 1 spawned. In the others
    /// seat 1 writes keys or asks for paths it may not, uses the server's Spawn opcode, or sends
    /// JSON of the wrong shape or cut off in mid-string.
    /// </summary>
    [Theory]
    [InlineData(2, MatchOpcodes.Command, "{'object_id':'entity_1','name':'IncreaseHealth','args':{'amount':5}}")]
    [InlineData(2, MatchOpcodes.PropUpdate, "{'updates':[{'object_id':'entity_1','props':{'NetName':'Stolen'}}]}")]
    [InlineData(2, MatchOpcodes.RequestDestroy, "{'id':'entity_1'}")]
    [InlineData(1, MatchOpcodes.PropUpdate, "{'updates':[{'object_id':'entity_1','props':{'Health':999,'ownerId':'user2'}}]}")]
    [InlineData(1, MatchOpcodes.PropUpdate,
        "{'updates':[{'object_id':'player_1','props':{'equipments':[{'catalog':'a','visual':'b'}]}}]}")]
    [InlineData(1, MatchOpcodes.RequestInstantiate, "{'path':'Match/GameOver'}")]
    [InlineData(1, MatchOpcodes.Spawn, "{'spawns':[{'id':'x','path':'Match/GameOver'}]}")]
    [InlineData(1, MatchOpcodes.PropUpdate, "{'updates':[7,{'object_id':[],'props':3}]}")]
    [InlineData(1, MatchOpcodes.Command, "{'object_id':'entity_1','name':'\\ud800")]
    public void WhatASenderMayNotDoChangesNothingForTheOthers(int sender, long opcode, string json)
    {
        var runner = Sandbox();
        // Seat 3 is a bystander: the sender may be sent a correction or a refusal, but a
        // bystander's message count must not move.
        var (other, before) = (runner.ReplicaOf(3), runner.ReplicaOf(3).Messages.Count);

        Receive(runner, sender, opcode, json);

        Assert.Equal(before, other.Messages.Count);
    }

    [Fact]
    public void AWrittenKeyReachesTheOthersIsNotEchoedAndIsPutRightWhenItIsNotTaken()
    {
        var runner = Sandbox();

        Receive(
            runner, 1, MatchOpcodes.PropUpdate, "{'updates':[{'object_id':'entity_1','props':{'NetName':'New','Health':999}}]}");

        Assert.EndsWith("\"props\":{\"NetName\":\"New\"}}]}", runner.ReplicaOf(2).Messages[^1].ToString());
        // The sender gets only the correction: Health goes back to 100, and the accepted NetName
        // is not repeated to it.
        Assert.EndsWith("\"props\":{\"Health\":100}}]}", runner.ReplicaOf(1).Messages[^1].ToString());
    }

    [Fact]
    public void TheSendersConnectionIsWrittenBeforeTheOthersSeatsWhichKeepTheirOrder()
    {
        var runner = Sandbox();
        List<int> written = [];
        // Subscribed after Sandbox has finished, so that the messages of the setup are not
        // recorded.
        runner.Match.Sending += (seat, _) => written.Add(seat.Number);

        Receive(runner, 2, MatchOpcodes.RequestInstantiate, SpawnRequest);

        // Distinct keeps the order of first appearance, so this reads as the sender first and then
        // the others by seat number.
        Assert.Equal([2, 1, 3], written.Distinct());
    }

    [Fact]
    public void ARealGameHonoursNoInstantiateRequestAndTellsOnlyTheSenderOfARefusal()
    {
        var runner = new MatchRunner(HokmRules.Definition, 4, seed: 1, humans: [1, 2]);
        runner.Advance(Match.SettleSeconds);
        var objects = runner.ReplicaOf(1).Objects.Count;

        Receive(runner, 1, MatchOpcodes.RequestInstantiate, SpawnRequest);
        runner.Send(1, "Fly");

        Assert.Equal(objects, runner.ReplicaOf(1).Objects.Count);
        // The refusal arrives as a call that names the refused command. It is the only call, so
        // the instantiate request was dropped without a word.
        Assert.Equal("Fly", Assert.Single(runner.ReplicaOf(1).Calls).Args.Text("command"));
        Assert.Empty(runner.ReplicaOf(2).Calls);
    }

    [Fact]
    public void ARejoinersPhaseStartsOnArrivalAndStaysSoUntilTheNextPhase()
    {
        var runner = new MatchRunner(HokmRules.Definition, 4, seed: 1, humans: [1, 2, 3, 4]);
        // More than 5 seconds must remain, because the test uses up 3 and has to stay within the
        // phase. A phase without an end compares as false and is passed over.
        runner.PlayUntil(() => runner.Match.Table.Phase.EndsAt > runner.Now + 5);
        var end = runner.Match.Table.Phase.EndsAt!.Value;
        runner.Advance(2);

        var (phase, arrival) = (runner.Watch(1)[MatchNames.PhaseId], runner.Now);
        runner.Advance(1);
        // A command from another seat gives the match a reason to publish again, which must not
        // move the start that seat 1 was shown.
        runner.Send(2, MatchNames.ResumeCommand);

        Assert.Equal((arrival, end), (phase.Number("phaseStartedAt"), phase.Number("phaseEndsAt")));
        // With 8 seconds left and 2 of them gone before the rejoin, the client must see a timeout
        // of 6, not the phase's full length.
        Assert.Equal(end - arrival, phase.Number("phaseTimeoutSec")!.Value, tolerance: 0.001);
    }

    [Fact]
    public void ABotPlaysForAnAbsentPlayerUntilTheyAreBackAndALeaverCannotWin()
    {
        var runner = new MatchRunner(HokmRules.Definition, 4, seed: 3, rounds: 1, humans: [1, 2, 3]);
        // No human seat ever moves, so seat 1 is in time marked as away; seat 2's replica shows
        // that the others are told.
        runner.PlayUntil(() => runner.ReplicaOf(2)[runner[1].ObjectId].Flag("afk"));

        runner.Send(1, MatchNames.ResumeCommand);
        Assert.False(runner.ReplicaOf(2)[runner[1].ObjectId].Flag("afk"));
        // Seats 1 and 2 are on opposite teams, so each team has one leaver and one who stays.
        runner.Match.Forfeit(runner[1]);
        runner.Match.Forfeit(runner[2]);

        var rewards = runner.PlayToEnd().Match.Result!.Rewards;
        Assert.Equal([(-100, 0), (-100, 0)], rewards.Take(2).Select(reward => (reward.Chips, reward.Xp)));
        // Sorted, because either of the two who stayed may win: the loser gets 10 experience, the
        // winner the full 40 and the cups. PlayToEnd skips its sum of chips here, since seats have
        // been left.
        Assert.Equal(
            [(-100, 10, 0), (100, 40, 10)], rewards.Skip(2).Select(reward => (reward.Chips, reward.Xp, reward.Cup)).Order());
    }

    [Fact]
    public void AtAFasterPaceTheSameMatchIsPlayedInAFractionOfTheTime()
    {
        // The player never moves, so that her turn limits, the pauses and the bots all count.
        var (usual, fourfold) = (Played(pace: 1), Played(pace: 4));

        Assert.Equal(usual.Ranks, fourfold.Ranks);
        Assert.Equal(usual.Seconds / 4, fourfold.Seconds, tolerance: 0.01);
        // Keeps the comparison meaningful: two matches that took almost no time would also pass
        // the check on the quotient.
        Assert.InRange(fourfold.Seconds, 10, 120);

        static (int[] Ranks, double Seconds) Played(double pace)
        {
            var setup = MatchRunner.Setup(HokmRules.Definition, 4, seed: 3, humans: 1) with { Rounds = 1, Pace = pace };
            var runner = new MatchRunner(setup, humans: 1);
            // Timing begins when the match has started, so the wait before it does not count.
            var start = runner.PlayUntil(() => runner.Match.IsStarted).Now;
            var result = runner.PlayToEnd().Match.Result!;
            return ([.. result.Rewards.Select(reward => reward.Rank)], runner.Now - start);
        }
    }

    [Fact]
    public void TheDifferSendsOnlyWhatChangedAndWritesFractionsWithAPoint()
    {
        var differ = new Differ();
        // The first call sets the state against which the second is compared.
        differ.Advance(
            [
                Thing("a", null, new() { ["same"] = new[] { 1 }, ["gone"] = 1, ["turn"] = new Stamped(2, 1) }),
                Thing("b", null, []),
            ],
            []);

        // "same" is a new array with equal content and is not sent. "turn" keeps the value 2 but
        // has a new stamp, so it is sent again. "gone" is sent as null, and the new owner travels
        // as the key ownerId.
        var messages = differ.Advance(
            [
                Thing("a", "ali", new() { ["same"] = new[] { 1 }, ["turn"] = new Stamped(2, 2), ["at"] = new[] { 4.0, 1e21 } }),
                Thing("c", null, []),
            ],
            [new ServerCall("b", "Bye", [])]);

        // The order matters to a client: the call to b must come before b is destroyed.
        Assert.Equal(
            [
                "101 {'spawns':[{'id':'c','path':'p','data':{},'owner':null}]}",
                "1 {'updates':[{'object_id':'a','props':{'ownerId':'ali','turn':2,'at':[4.0,1.0E+21],'gone':null}}]}",
                "106 {'object_id':'b','name':'Bye','args':{}}",
                "102 {'destroys':['b']}",
            ],
            messages.Select(message => message.ToString().Replace('"', '\'')));

        static NetObject Thing(string id, string? owner, Props data) => new(id, "p", owner, data);
    }

    private static MatchRunner Sandbox()
    {
        var runner = new MatchRunner(SandboxRules.Definition, 3, seed: 1, humans: [1, 2, 3]);
        runner.Advance(Match.SettleSeconds);
        Receive(runner, 1, MatchOpcodes.RequestInstantiate, SpawnRequest);
        // Makes sure that the entity exists under this id and has reached another seat; otherwise
        // tests that expect no change could pass for nothing.
        Assert.Equal("Mine", runner.ReplicaOf(3)["entity_1"].Text("name"));
        return runner;
    }

    /// <summary>
    /// Every apostrophe becomes a double quote, so the test texts cannot contain one as a
    /// character.
    /// </summary>
    private static void Receive(MatchRunner runner, int seat, long opcode, string json) =>
        runner.Match.Receive(runner[seat], opcode, Encoding.UTF8.GetBytes(json.Replace('\'', '"')));
}
