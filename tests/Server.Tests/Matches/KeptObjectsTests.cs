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
}
