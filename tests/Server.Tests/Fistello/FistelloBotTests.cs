/*
 * Plays whole matches with bots and checks what holds at each step and in the totals. MatchRunner
 * drives the matches; the first test looks into the running trick through a callback and gathers
 * statistics, while the second reads the messages sent to a person who never acts.
 */
using System.Collections.Concurrent;
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Tests.Matches;

namespace Gamehub.Server.Tests.Fistello;

public class FistelloBotTests(ITestOutputHelper output)
{
    [Fact]
    public void AThousandMatchesOfBotsEndWithOneBallThroughoutAndBothRolesWinTricks()
    {
        // The dictionary serves as a set: the callback meets the same trick many times, and the
        // key keeps it counted once.
        var tricks = new ConcurrentDictionary<Trick, bool>();
        // Even seeds play with four characters and odd seeds with six, so both table sizes are
        // covered.
        MatchRunner.PlayMany(FistelloRules.Definition, seed => seed % 2 == 0 ? 4 : 6, 1000, runner =>
        {
            if (((FistelloRules)runner.Match.Rules).Trick is not { } trick)
                return;

            tricks[trick] = true;
            var hands =
                runner.Match.Project(trick.Dealer.Seat).Objects.SelectMany(item => item.Data.List<Props>(FistelloKeys.Hands));
            // The view is the dealer's, who may see the ball. Exactly one hand holds it at each
            // step, that hand is a keeper's, and it is open just when the trick has a winner.
            var full = Assert.Single(hands, hand => hand.Flag(HandFields.HasBall));
            Assert.Contains(trick.Keepers.Hands, hand => hand.Id == full.Text(HandFields.Id));
            Assert.Equal(trick.Winner is not null, full.Flag(HandFields.IsOpen));
        });

        var outcomes = tricks.Keys.CountBy(trick => trick.Outcome!).ToDictionary();
        var keepersShare = tricks.Keys.Average(trick => trick.Winner == trick.Keepers ? 1.0 : 0);
        output.WriteLine($"{tricks.Count} tricks, {keepersShare:P0} to the keepers: {string.Join(' ', outcomes)}");
        Assert.InRange(keepersShare, 0.3, 0.7);
        // Six different endings must occur and running out of time must not be one of them, so
        // bots always seek within their time.
        Assert.Equal(6, outcomes.Count);
        Assert.DoesNotContain(TrickOutcomes.TimeUp, outcomes.Keys);
    }

    [Fact]
    public void BotsAdviseAPersonOnTheirTeamAndTakeOverWhenThePersonNeverActs()
    {
        // Seats 1 and 2 belong to people for whom the test sends nothing, so PlayToEnd finishes
        // only if the match goes on without them.
        var runners = Enumerable.Range(0, 10)
            .Select(seed => new MatchRunner(FistelloRules.Definition, 6, seed, rounds: 5, 1, 2).PlayToEnd()).ToList();

        Assert.Contains(runners, runner => runner[1].IsAfk);
        // A pick must be advised in each match, whereas advice that a hand is empty has to turn up
        // just once across the ten.
        Assert.All(runners, runner => Assert.Contains(SuggestionMessages.Pick, string.Concat(runner.ReplicaOf(1).Messages)));
        Assert.Contains(SuggestionMessages.Empty, string.Concat(runners.SelectMany(runner => runner.ReplicaOf(1).Messages)));
    }
}
