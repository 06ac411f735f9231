using Gamehub.Protocol.Cards;
using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Tests.Matches;

/// <summary>
/// The objects that a match keeps from step to step must be made from all that they show: over whole seeded matches of the
/// three games, every seat's projection must come out the same, stamps included, when every object is made anew.
/// </summary>
public class KeptObjectsTests
{
    [Theory]
    [MemberData(nameof(DifferAgainstPlainTests.Matches), MemberType = typeof(DifferAgainstPlainTests))]
    public void AProjectionIsTheSameAsOneMadeAfresh(string game, int players, int seed)
    {
        var definition = game switch
        {
            "hokm" => HokmRules.Definition,
            "evil_seven" => EvilSevenRules.Definition,
            _ => FistelloRules.Definition,
        };
        var runner = new MatchRunner(definition, players, seed);
        foreach (var seat in runner.Match.Table.Seats)
            runner.Watch(seat.Number);
        var steps = 0;
        runner.PlayToEnd(_ =>
        {
            steps++;
            foreach (var seat in runner.Match.Table.Seats)
            {
                var kept = runner.Match.Project(seat).Objects;
                KeptObjects.AreBypassed = true;
                try
                {
                    var fresh = runner.Match.Project(seat).Objects;
                    Assert.Equal(fresh.Select(item => (item.Id, item.Path, item.Owner)), kept.Select(item => (item.Id, item.Path, item.Owner)));
                    for (var i = 0; i < fresh.Count; i++)
                        Assert.True(Props.AreSame(fresh[i].Data, kept[i].Data), $"Step {steps}, {seat}: {kept[i].Id} is {kept[i].Data}, not {fresh[i].Data}.");
                }
                finally
                {
                    KeptObjects.AreBypassed = false;
                }
            }
        });
    }

    /// <summary>
    /// A step that changes nothing, published to every seat, makes nothing: no keys, no view, no box, no enumerator. Fistello
    /// is caught in a play, which is what changes most between the views of a step.
    /// </summary>
    [Theory]
    [InlineData("hokm")]
    [InlineData("evil_seven")]
    [InlineData("fistello")]
    public void AStepThatChangesNothingMakesNothing(string game)
    {
        var runner = game switch
        {
            "hokm" => new MatchRunner(HokmRules.Definition, 4, 1),
            "evil_seven" => new MatchRunner(EvilSevenRules.Definition, 4, 2),
            _ => new MatchRunner(FistelloRules.Definition, 4, 5),
        };
        foreach (var seat in runner.Match.Table.Seats)
            runner.Watch(seat.Number);
        runner.PlayUntil(() => runner.Match.Rules is FistelloRules fistello
            ? fistello.Trick?.Play is not null
            : runner.Match.Table.Phase.Name == CardPhases.Playing && runner.Match.Table.Now > MatchRunner.Epoch + 30);

        runner.Match.Table.Publish();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
            runner.Match.Table.Publish();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
